namespace Quenloy.Collection.Teachers;

/// <summary>Who stands behind each bonus: the name in her terms and pictures, and the icon of what she helps with.</summary>
public static class Staff
{
    public static IReadOnlyList<TeacherBonusType> All { get; } =
        [TeacherBonusType.Spin, TeacherBonusType.Raid, TeacherBonusType.Dressing];

    extension(TeacherBonusType type)
    {
        public string Role => type switch
        {
            TeacherBonusType.Spin => "Coach",
            TeacherBonusType.Raid => "Nurse",
            TeacherBonusType.Dressing => "Principal",
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };

        public string Rig => $"cast/{type.Role.ToLowerInvariant()}";

        public string Avatar => $"avatars/{type.Role.ToLowerInvariant()}";

        public string BonusIcon => type switch
        {
            TeacherBonusType.Spin => "icons/energy",
            TeacherBonusType.Raid => "icons/mask",
            _ => "icons/dress",
        };
    }
}
