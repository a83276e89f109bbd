/*
 * Checks which items a bag accepts, how the database searches and copies, and when a stack absorbs
 * an item. A bag does not throw when it refuses an item but logs a warning, which the bench
 * collects. The Item helper sets the cost equal to the id, so cost filters can be read off the
 * ids.
 */
using Quenloy.Framework.Inventory;

namespace Quenloy.Tests.Framework.Inventory;

public sealed class InventoryTests
{
    [Fact]
    public void A_bag_refuses_itself_full_bags_doubles_and_one_too_many()
    {
        using var bench = new Bench();
        var (bag, packed) = (new Bag(), new Bag());
        packed.PutItem(Item(1));
        // In order: the bag itself and a bag with contents are refused, an empty bag and the first
        // 7 go in, the second 7 is a double, 8 and 9 bring the count to four, and 10 is one too
        // many.
        Array.ForEach([bag, packed, new Bag(), Item(7), Item(7), Item(8), Item(9), Item(10)], bag.PutItem);
        Assert.Equal(4, bag.CountItemInBag);
        Assert.Equal(
            [
                "Can not be put in a bag this item!",
                "Can not be put in a bag this item!",
                "This Container has that Item!",
                "_items.Count 4  bagSize 4",
            ],
            bench.Warnings);
    }

    [Fact]
    public void The_database_searches_by_digits_text_and_cost_and_hands_out_copies_that_share_nothing()
    {
        var database = new ItemDatabase();
        Array.ForEach([Item(2), Item(12), Item(12), Item(3), new Weapon { DatabaseID = 20 }], database.Add);
        int[] Search(SearchPattern pattern) => [.. database.GetAllItem(pattern).Select(item => item.DatabaseID)];
        // The id is matched by its digits, so 2 finds 2, 12 and 20. The second 12 was not added.
        Assert.Equal([2, 12, 20], Search(new() { id = 2 }));
        Assert.Equal([12, 3], Search(new() { name = "ITEM", minCost = 3 }));

        var sword = (Weapon)database.GetCopyItemByID(20)!;
        sword.stats.AddStat(StatsType.Strength, 3);
        sword.stats.AddStat(StatsType.Strength, 2);
        sword.Durability.Decrement(20);
        // GetItem takes a position, not an id: 2, 12 and 3 come first, so position 3 is the weapon
        // with id 20.
        var template = (Weapon)database.GetItem(3);
        Assert.Equal(("Strength = 5\n", 0), ($"{sword.stats}", sword.Durability.PercentValue));
        Assert.Equal(("Stat list is empty.", 100), ($"{template.stats}", template.Durability.PercentValue));
    }

    [Fact]
    public void A_stack_absorbs_its_own_kind_until_it_is_full()
    {
        var stack = new BaseItem { DatabaseID = 1, MaxCountItemInStack = 3 };
        BaseItem[] offered = [Item(2), Item(1), Item(1)];
        Assert.Equal([false, true, false], Array.ConvertAll(offered, stack.TryStack));
        // An absorbed item is destroyed, while a refused one lives on.
        Assert.Equal([false, true, false], offered.Select(item => item.IsDestroyed));
    }

    static BaseItem Item(int id) => new() { DatabaseID = id, Cost = id };
}
