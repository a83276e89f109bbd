namespace Quenloy.Framework.Inventory;

/// <summary>The items that somebody carries.</summary>
public sealed class Inventory
{
    public List<BaseItem> Items { get; } = [];
}
