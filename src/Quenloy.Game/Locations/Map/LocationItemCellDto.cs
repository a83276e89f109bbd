namespace Quenloy.Locations.Map;

/// <summary>What a place on the map is to the player.</summary>
public enum LocationState
{
    /// <summary>Nobody is in it.</summary>
    Empty = 0,

    /// <summary>Beyond the player's level.</summary>
    Locked = 1,

    /// <summary>Its padlock is being opened.</summary>
    Unlocked = 2,

    /// <summary>Reached, and open to enter.</summary>
    Normal = 3,
}

/// <summary>One member's avatar, and the share of her stages that have been bought.</summary>
public readonly record struct ProgressData(float value, Sprite? image);

/// <summary>All that the map shows of one place.</summary>
public sealed class LocationItemCellDto
{
    public required int Counter { get; init; }

    public required string Name { get; init; }

    public required Sprite? Image { get; init; }

    public required List<ProgressData> Progress { get; init; }

    public required LocationState State { get; set; }
}
