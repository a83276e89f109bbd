namespace Quenloy.Collection.Teachers;

/// <summary>The saved teachers, and those of them whose bonus is running.</summary>
[Stored("SecretRoom.TeacherBonusNewSaveContainer")]
public sealed class TeacherBonusNewSaveContainer
{
    public int version;
    public List<TeacherBonusNew> bonuses = [];
    public List<TeacherBonusNew>? currentBonuses;
}
