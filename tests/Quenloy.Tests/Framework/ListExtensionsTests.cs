/*
 * Checks the random list helpers by statistics: each test draws 6000 times and accepts counts
 * within a margin around the expected share.
 */
namespace Quenloy.Tests.Framework;

public sealed class ListExtensionsTests
{
    const int Draws = 6000;

    [Fact]
    public void Every_order_of_a_shuffle_is_as_likely()
    {
        using var bench = new Bench();

        var orders = Enumerable.Range(0, Draws).CountBy(_ =>
        {
            List<int> list = [1, 2, 3];
            list.Shuffle();
            return string.Concat(list);
        });

        // Three items have 3! = 6 orders, so each is expected about 6000 / 6 = 1000 times.
        Assert.All(orders.ToList(), order => Assert.InRange(order.Value, 900, 1100));
    }

    [Fact]
    public void A_weighted_pick_follows_the_weights()
    {
        using var bench = new Bench();
        int[] weights = [0, 1, 2];

        var picks = Enumerable.Range(0, Draws).CountBy(_ => weights.RandomByWeight(weight => weight)).ToDictionary();

        Assert.DoesNotContain(0, picks.Keys);
        // Weight 1 of a total of 3 should give about 2000 picks.
        Assert.InRange(picks[1], 1850, 2150);
    }
}
