namespace Quenloy.Collection.Teachers;

/// <summary>The teachers as older versions saved them. Read and converted, never written.</summary>
[Stored("SecretRoom.TeacherBonusSaveContainer")]
public sealed class TeacherBonusSaveContainer
{
    public List<TeacherBonus>? Bonuses;
    public List<TeacherBonus>? CurrentBonuses;
}

/// <summary>A teacher from the time when levels were earned with experience.</summary>
[Stored("SecretRoom.TeacherBonus")]
public sealed class TeacherBonus
{
    public TeacherBonusType BonusType { get; init; }

    public DateTime expirationDate;
    public int _currentLevel;
    public int _currentExp;
    public TeacherBonusConfig? _config;
}
