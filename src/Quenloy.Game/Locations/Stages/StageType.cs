namespace Quenloy.Locations.Stages;

/// <summary>What a member's stage buys.</summary>
public enum StageType
{
    Gift = 0,
    Dialog = 1,
}
