namespace Quenloy.Locations.Dressing;

/// <summary>The document "DressingItems": the clothes of every member.</summary>
public sealed class GirlClothesList
{
    public List<ClothesItemsListConfig> girls = [];

    /// <summary>The clothes of one member, or null when she has none.</summary>
    public ClothesItemsListConfig? Of(int girlId) => girls.Find(clothes => clothes.girlId == girlId);
}

/// <summary>The clothes slots of one member.</summary>
public sealed class ClothesItemsListConfig
{
    public int girlId;
    public List<ClothesItemConfig> items = [];
}

/// <summary>The everyday look and the won look of one slot, as skin names of the member's rig.</summary>
public sealed class ClothesItemConfig
{
    public ClothesItemType type;
    public List<string> defaultSkins = [];
    public List<string> specialSkins = [];
}
