namespace Quenloy.Framework.Inventory;

/// <summary>What to look for in the item database; whatever is left at its default matches everything.</summary>
public sealed class SearchPattern
{
    /// <summary>Digits that the id must contain: 2 also finds 12 and 20.</summary>
    public int id;
    public string name = "";
    public string desc = "";
    public ERareType rareType;
    public int minCost;
    public int maxCost = int.MaxValue;

    internal bool Matches(BaseItem item) =>
        (id <= 0 || $"{item.DatabaseID}".Contains($"{id}", StringComparison.Ordinal))
        && item.ItemName.Contains(name, StringComparison.OrdinalIgnoreCase)
        && item.Description.Contains(desc, StringComparison.OrdinalIgnoreCase)
        && (rareType == ERareType.Unknown || item.RareType == rareType)
        && item.Cost >= minCost
        && item.Cost <= maxCost;
}
