namespace Quenloy.Locations.Dressing;

/// <summary>The clothes slots of a member.</summary>
[Stored]
public enum ClothesItemType
{
    Accessories = 0,
    Shirt = 1,
    Skirt = 2,
    Shoes = 3,
}
