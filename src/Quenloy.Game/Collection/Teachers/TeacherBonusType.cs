namespace Quenloy.Collection.Teachers;

/// <summary>The three teachers, named for what their bonuses act on.</summary>
[Stored("SecretRoom.TeacherBonusType")]
public enum TeacherBonusType
{
    None = 0,

    /// <summary>The coach: a chance that a spin is refunded.</summary>
    Spin = 1,

    /// <summary>The nurse: an extra share of a raid's money.</summary>
    Raid = 2,

    /// <summary>The principal: a chance of a second pick of clothes.</summary>
    Dressing = 3,
}
