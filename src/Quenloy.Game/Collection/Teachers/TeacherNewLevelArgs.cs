namespace Quenloy.Collection.Teachers;

/// <summary>What the level-up window shows of a teacher's experience bar.</summary>
public sealed record TeacherNewLevelArgs(TeacherBonusType Type, int OldXp, int OldMaxXp, int NewMaxXp);
