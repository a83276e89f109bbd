namespace Quenloy.Locations.Dressing;

/// <summary>The saved state of one clothes slot of one member.</summary>
[Stored]
public sealed class GirlClothesItem
{
    public ClothesItemType type;

    /// <summary>The slot has been won.</summary>
    public bool isAvailable;

    /// <summary>The won item is being worn.</summary>
    public bool isDressed;

    public bool IsWorn => isAvailable && isDressed;
}
