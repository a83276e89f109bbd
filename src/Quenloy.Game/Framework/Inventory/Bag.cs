/*
 * Holds items up to bagSize, which limits the entries and not the counts within their stacks.
 * PutItem checks in turn for the bag itself or a filled bag, for room and for a duplicate, and a
 * refusal changes nothing.
 */
namespace Quenloy.Framework.Inventory;

/// <summary>An item that holds other items, one of each kind.</summary>
public sealed class Bag : BaseItem
{
    const int DefaultSize = 4;

    List<BaseItem> _items = [];

    public Bag()
    {
        bagSize = DefaultSize;
        ItemName = "Bag";
        Description = $"Bag with {DefaultSize} slots";
    }

    public Bag(int capacity, ERareType rareType, int cost, string name, string description, bool canBySold)
        : base(rareType, cost, name, description, canBySold) => bagSize = capacity;

    public int bagSize { get; set; }

    public int CountItemInBag => _items.Count;

    /// <summary>Adds the item, or logs why it cannot.</summary>
    public void PutItem(BaseItem item)
    {
        if (item == this || item is Bag { CountItemInBag: > 0 })
        {
            Log.Warning("Can not be put in a bag this item!");
        }
        else if (_items.Count >= bagSize)
        {
            Log.Warning($"_items.Count {_items.Count}  bagSize {bagSize}");
        }
        else if (_items.Contains(item))
        {
            // Contains goes by BaseItem.Equals, so another object with the same DatabaseID is
            // refused too.
            Log.Warning("This Container has that Item!");
        }
        else
        {
            _items.Add(item);
        }
    }

    public override BaseItem Copy()
    {
        var copy = (Bag)base.Copy();
        // The base's memberwise clone shares the list, so without this step an item put in one bag
        // would appear in both.
        copy._items = _items.ConvertAll(item => item.Copy());
        return copy;
    }
}
