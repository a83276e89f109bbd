namespace Quenloy.Locations.Dressing;

/// <summary>The document that gives each clothes slot its pictures, in the order in which they are shown.</summary>
public sealed class DressingPanelItemsListConfig
{
    public List<DressingPanelItem> dressingPanelItems = [];
}

/// <summary>The card and the button picture of one clothes slot.</summary>
public sealed class DressingPanelItem
{
    public ClothesItemType type;
    public string cardSprite = "";
    public string panelSprite = "";
}
