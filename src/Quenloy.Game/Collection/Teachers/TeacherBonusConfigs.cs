namespace Quenloy.Collection.Teachers;

/// <summary>The document "TeacherBonusConfig": one entry a teacher, whose class says which she is.</summary>
public sealed class TeacherBonusConfigs
{
    public List<TeacherBonusConfig> bonusConfigs = [];
}

/// <summary>A teacher's terms and her table of levels.</summary>
[Stored("SecretRoom.TeacherBonusConfig")]
public class TeacherBonusConfig
{
    public string aliasKey = "";
    public string smallDescriptionKey = "";
    public List<TeacherBonusLevelConfig> levels = [];

    public virtual TeacherBonusType Type => TeacherBonusType.None;
}

/// <summary>The coach's entry.</summary>
[DocumentType, Stored("SecretRoom.TeacherBonusSpinConfig")]
public sealed class TeacherBonusSpinConfig : TeacherBonusConfig
{
    public override TeacherBonusType Type => TeacherBonusType.Spin;
}

/// <summary>The nurse's entry.</summary>
[DocumentType, Stored("SecretRoom.TeacherBonusRaidConfig")]
public sealed class TeacherBonusRaidConfig : TeacherBonusConfig
{
    public override TeacherBonusType Type => TeacherBonusType.Raid;
}

/// <summary>The principal's entry.</summary>
[DocumentType, Stored("SecretRoom.TeacherBonusDressingConfig")]
public sealed class TeacherBonusDressingConfig : TeacherBonusConfig
{
    public override TeacherBonusType Type => TeacherBonusType.Dressing;
}

/// <summary>One level of a teacher.</summary>
[Stored("SecretRoom.TeacherBonusLevelConfig")]
public sealed class TeacherBonusLevelConfig
{
    /// <summary>The money that it costs to rise to this level.</summary>
    public int upgradePrice;

    public int activityReward;

    /// <summary>The bonus, in percent.</summary>
    public int reward;
}
