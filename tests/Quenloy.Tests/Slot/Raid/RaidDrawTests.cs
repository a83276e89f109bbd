/*
 * Checks the draw behind a raid without playing one: what RaidRewardsProvider finds, which room
 * PickRoom chooses and how opponents are shown. RaidOdds sets chances of 0 or 100 where an exact
 * result is wanted, while the shipped odds and the room choice are sampled many times.
 */
using Quenloy.Slot.Raid;
using static Quenloy.Slot.Raid.RaidRewardType;

namespace Quenloy.Tests.Slot.Raid;

public sealed class RaidDrawTests
{
    /// <summary>
    /// The diamond chance is tried before the gold one, and a wooden chest is what remains when
    /// both are 0. With no cards owned, a certain chest becomes an empty find, not money.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 100, 100, 0, None)]
    [InlineData(true, 100, 0, 100, 0, ChestDiamond)]
    [InlineData(true, 100, 0, 0, 100, ChestGold)]
    [InlineData(true, 100, 0, 0, 0, ChestWooden)]
    [InlineData(false, 100, 0, 0, 0, None)]
    public void Chances_add_up_in_order_and_a_locked_collection_gets_no_chests(
        bool collecting, int chest, int empty, int diamond, int gold, RaidRewardType expected)
    {
        using var game = TestGame.AfterTutorial(prepare: collecting ? save => save.OwnCards() : null);
        var (rewards, _) = new RaidRewardsProvider(RaidOdds.Of(chest, empty, diamond: diamond, gold: gold)).GetRewards()!.Value;
        Assert.Equal([expected, expected, expected], rewards.Select(reward => reward.Type));
    }

    [Fact]
    public void Only_one_find_is_doubled_and_the_level_stops_at_the_last_room()
    {
        using var game = TestGame.AfterTutorial(level: 3);
        var (rewards, stolen) = new RaidRewardsProvider(RaidOdds.Of(doubled: 100, hoard: "5000*{0}+99")).GetRewards()!.Value;
        // Level 3 is priced as 2, since 5000*2+99 = 10099. A quarter of that is 2524.75, paid as
        // 2500, and despite a doubling chance of 100 a single find becomes 5000.
        Assert.Equal(10099, stolen);
        Assert.Equal([5000, 2500, 2500], rewards.Select(reward => (int)reward.Amount));
    }

    [Theory]
    [InlineData(0, 36_000)]
    [InlineData(1, 55_000)]
    [InlineData(2, 70_000)]
    public void The_shipped_odds_pay_what_the_rooms_are_priced_for(int level, int target)
    {
        using var game = TestGame.AfterTutorial(level: level);
        var provider = game.Manager<RaidRewardsProvider>();
        // Sums the money of each raid and averages over 2000 of them; chests count as nothing. The
        // 10% margin leaves room for chance.
        var average = Enumerable.Range(0, 2000)
            .Select(_ => provider.GetRewards()!.Value.Rewards)
            .Average(rewards => rewards.Where(reward => reward.Type == Money).Sum(reward => (int)reward.Amount));
        Assert.InRange(average, target * 0.9, target * 1.1);
    }

    /// <summary>
    /// A room is at most one step from the level and stays within 0 to 2, so level 3 draws the same
    /// rooms as level 2.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 1 })]
    [InlineData(1, new[] { 0, 1, 2 })]
    [InlineData(2, new[] { 1, 2 })]
    [InlineData(3, new[] { 1, 2 })]
    public void The_room_is_drawn_from_those_around_the_level(int level, int[] rooms)
    {
        using var bench = new Bench();
        Assert.Equal(rooms, Enumerable.Range(0, 100).Select(_ => RaidController.PickRoom(level)).Distinct().Order());
    }

    [Fact]
    public void Every_opponent_has_a_name_and_thirty_have_a_portrait_of_their_own()
    {
        using var game = TestGame.AfterTutorial();
        var view = game.Runtime.World.Find<OpponentView>()!;
        // The one view is reused for each opponent, so its text and sprite are read before the
        // next Show overwrites them.
        var shown = Opponents.All.Select(opponent =>
        {
            view.Show(opponent, 0);
            return (Title: view.titleText.Text, Portrait: view.opponentsAvatar.Sprite);
        }).ToList();
        Assert.Equal(111, shown.DistinctBy(entry => entry.Title).Count());
        // Except also drops duplicates, so a portrait shared by two opponents counts once.
        Assert.Equal(30, shown.Select(entry => entry.Portrait).Except([view.defaultAvatar]).Count());
    }
}
