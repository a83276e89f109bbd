/*
 * Keeps the item templates in one list, where Add ignores an item whose database id is already
 * present. Lookups by id return a copy or null, whereas GetItem and both forms of GetAllItem give
 * out the templates themselves, so a change to those reaches the database.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quenloy.Framework.Inventory;

/// <summary>The templates of all items. A lookup by id hands out a copy, so that nobody changes a template.</summary>
public sealed class ItemDatabase
{
    public List<BaseItem> databaseItems = [];

    public int COUNT => databaseItems.Count;

    public void Add(BaseItem item)
    {
        if (!databaseItems.Contains(item))
        {
            databaseItems.Add(item);
        }
    }

    public BaseItem? GetCopyItemByID(int itemID) => databaseItems.Find(item => item.DatabaseID == itemID)?.Copy();

    public bool HasItem(int itemID) => HasItem(itemID, out _);

    public bool HasItem(int itemID, [NotNullWhen(true)] out BaseItem? item) => (item = GetCopyItemByID(itemID)) is not null;

    /// <summary>
    /// Items are equal by id, so passing a copy removes its template.
    /// </summary>
    public void Remove(BaseItem item) => databaseItems.Remove(item);

    public void RemoveAt(int index) => databaseItems.RemoveAt(index);

    public BaseItem GetItem(int index) => databaseItems[index];

    public List<BaseItem> GetAllItem() => databaseItems;

    public List<BaseItem> GetAllItem(SearchPattern pattern) => databaseItems.FindAll(pattern.Matches);

    /// <summary>
    /// Reorders the list itself, so indexes taken earlier for GetItem or RemoveAt no longer hold.
    /// Ordinal order puts capitals before small letters.
    /// </summary>
    public void SortAlphabeticallyAtoZ() => databaseItems.Sort((a, b) => string.CompareOrdinal(a.ItemName, b.ItemName));
}
