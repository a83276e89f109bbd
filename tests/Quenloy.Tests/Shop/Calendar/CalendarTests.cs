/*
 * Plays the seven-day reward calendar and its milestone chests in a driven test game, where the
 * test clock decides which day is due and taps collect it. AtTheCalendar starts a game whose next
 * reward has a given index, counted from 0 over four weeks, so that index 6 is the first Day7 and
 * index 27 the last. The expected pay is read from the game's own configuration by RewardsOfDay
 * and RewardsOfMilestone and added up by Worth. Several tests end and restart the game midway, so
 * what they check afterwards has to have come through the save.
 */
using Newtonsoft.Json.Linq;
using Quenloy.Collection.Chests;
using Quenloy.Shop.Calendar;
using Quenloy.Shop.Offers;

namespace Quenloy.Tests.Shop.Calendar;

public sealed class CalendarTests
{
    const string Calendar = WindowsList.RewardCalendarWindow;
    const string Milestone = WindowsList.CalendarChestAnimationWindow;
    const int Plenty = 100;

    [Fact]
    public void The_calendar_pays_day_after_day_and_starts_again_after_a_missed_streak()
    {
        // Chests and jewels are still locked, so days 4 and 5 pay without them.
        (double HoursAway, int? Day)[] visits = [(11, null), (2, 1), (20, null), (5, 2), (70, 3), (25, 4), (25, 5), (80, 1)];
        using var game = TestGame.AfterTutorial(energy: Plenty);

        // The hours add up from visit to visit. After day 1, 20 hours are too few, but 5 more make
        // 25 and bring day 2. A gap of 70 hours still continues with day 3, while one of 80 breaks
        // the streak and brings day 1 again.
        foreach (var (hours, day) in visits)
        {
            game.Away(TimeSpan.FromHours(hours));
            // Read after the absence, so that whatever changed while the player was away does not
            // count as pay.
            var before = game.Purse;
            Assert.Equal(day is not null, game.IsOpen(Calendar));
            if (day is not null)
            {
                // Of the seven cells, just the one that is due may react to a tap.
                Assert.Equal([day.Value], Enumerable.Range(1, 7).Where(cell => game.CanTap($"Day{cell}")));
                game.Tap($"Day{day}");
                // The second tap must pay nothing more, which the comparison of the purse below
                // would show.
                game.Tap($"Day{day}");
                game.WaitForClose(Calendar);
            }

            var (money, energy) = Worth(day is null ? [] : RewardsOfDay(game, day.Value));
            Assert.Equal((before.Money + money, before.Energy + energy), game.Purse);
        }

        Assert.Equal(0, game.Balance(VelderCurrencyType.Jewelry));
    }

    /// <summary>
    /// The index counts from 0 and milestone days from 1, so index 6 is the milestone of day 7 and
    /// index 27 that of day 28. Both lie on the cell Day7, since 27 is three full weeks and 6 days.
    /// After 27 the index returns to 0.
    /// </summary>
    [Theory]
    [InlineData(6, 1, 7)]
    [InlineData(27, 2, 0)]
    public void A_milestone_pays_on_top_opens_each_chest_and_the_last_restarts_the_count(int index, int chests, int nextIndex)
    {
        using var game = AtTheCalendar(index);
        var collected = game.Record<CalendarRewardCollectedSignal>();
        game.Tap("Day7");
        game.WaitUntil(() => game.IsOpen(Milestone));
        var money = Worth([.. RewardsOfDay(game, 7), .. RewardsOfMilestone(game, index + 1)]).Money;
        // The money of the day and of the milestone is already in the purse while the milestone
        // window is still open. The game started with none, so the balance is the pay itself.
        Assert.Equal((money, nextIndex), (game.Purse.Money, collected.Single().RewardId));

        // A tap as soon as the window opens must not close it: it is still there five seconds
        // later, and the second tap leads on to the chests.
        game.Tap("MilestoneBackground");
        game.Wait(5);
        Assert.True(game.IsOpen(Milestone));
        game.Tap("MilestoneBackground");
        for (var chest = 0; chest < chests; chest++)
        {
            // The calendar stays open beneath the chests and closes after the last one.
            Assert.True(game.IsOpen(Calendar));
            game.TakeChest();
        }

        game.WaitForClose(Calendar);
        // The default of -1 tells a missing entry from a saved 0, which is a valid result here.
        Assert.Equal(nextIndex, game.Data.TryGetData(WeeklyOfferManager.RewardDataIndexKey, -1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_chests_that_a_crash_left_shut_are_opened_once_at_the_next_start(int reachedBeforeTheCrash)
    {
        const int Chests = 2;
        using var game = AtTheCalendar(index: 27);
        game.Tap("Day7");
        game.WaitForWindow(Milestone);
        game.Wait(5);
        if (reachedBeforeTheCrash > 0)
        {
            game.Tap("MilestoneBackground");
            game.WaitForWindow(WindowsList.ChestOpenWindow);
        }

        // Kill ends the game and brings it up again, so the chests below are taken from the new
        // start. A chest whose window had opened counts as spent: reaching one leaves one to take,
        // reaching none leaves both.
        game.Kill();
        for (var chest = reachedBeforeTheCrash; chest < Chests; chest++)
        {
            game.TakeChest();
        }

        Assert.False(game.IsOpen(WindowsList.ChestOpenWindow));
        // A further start must find nothing left, or the chests would be given out twice.
        game.Kill();
        Assert.False(game.IsOpen(WindowsList.ChestOpenWindow) || game.IsOpen(Calendar));
    }

    /// <summary>
    /// A start finds the seventh day due, and the game waits in the background past the end of that run of days before the
    /// window that the start queued for it opens. The day it pays is the first, as for a game that ended and started again
    /// after that time.
    /// </summary>
    [Fact]
    public void A_run_of_days_missed_in_the_background_starts_again_as_after_a_restart()
    {
        var away = TimeSpan.FromDays(3);
        // Returns the saved index after Day1 is collected. A result of 1 means that the run began
        // again with its first day; had it gone on from index 6, Day1 could not be tapped.
        int DayPaid(bool keptInTheBackground)
        {
            using var game = AtTheCalendar(index: 6);
            game.CloseWindows();
            if (keptInTheBackground)
            {
                game.Pause(away);
                // The argument is the index that was due before the three days passed, so the
                // window is handed an outdated one and must still offer the first day.
                game.Open(Calendar, 6);
            }
            else
            {
                // The clock moves while no game is running, which makes this branch the measure
                // for the other one.
                game.Abandon();
                game.Clock.Advance(away);
                game.Start();
            }

            game.WaitForWindow(Calendar);
            game.Tap("Day1");
            game.WaitForClose(Calendar);
            return game.Data.TryGetData(WeeklyOfferManager.RewardDataIndexKey, -1);
        }

        Assert.Equal((1, 1), (DayPaid(keptInTheBackground: true), DayPaid(keptInTheBackground: false)));
    }

    [Fact]
    public void A_day_with_a_chest_opens_it_and_then_closes()
    {
        // Index 3 is the fourth day. With the purse starting at 0, its money afterwards equals the
        // reward of that day.
        using var game = AtTheCalendar(index: 3);

        game.Tap("Day4");
        game.TakeChest();

        Assert.Equal(Worth(RewardsOfDay(game, 4)).Money, game.Purse.Money);
        Assert.False(game.IsOpen(Calendar));
    }

    [Fact]
    public void A_milestone_whose_rewards_are_all_locked_opens_nothing_and_the_calendar_still_closes()
    {
        using var game = AtTheCalendar(index: 6);
        // The calendar that came up at the start is closed before the configuration changes, and a
        // new one is opened after it.
        game.CloseWindows();
        var configs = game.Manager<ConfigManager>();
        var calendar = JObject.Parse(configs.GetLocalConfig(RewardCalendarConfig.Name)!);
        // The first milestone, the one that index 6 reaches, now holds nothing but jewels, which
        // this save has not unlocked.
        calendar["milestoneRewards"]![0]!["rewards"] = JArray.Parse("""[{ "type": "Jewels", "amount": 3, "alias": "jewels" }]""");
        configs.SetLocalConfig(RewardCalendarConfig.Name, calendar.ToString());
        game.Open(Calendar, 6);
        var collected = game.Record<CalendarRewardCollectedSignal>();

        game.Tap("Day7");
        game.WaitForClose(Calendar);

        // The collection is still reported once although the milestone pays nothing, and the jewel
        // balance stays at 0.
        Assert.Single(collected);
        Assert.Equal((Worth(RewardsOfDay(game, 7)).Money, 0), (game.Purse.Money, (int)game.Balance(VelderCurrencyType.Jewelry)));
        Assert.Empty(game.OpenWindows);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_milestone_window_without_rewards_closes_at_once_and_does_nothing_after(bool withEmptyList)
    {
        using var game = TestGame.AfterTutorial();
        var ran = false;
        // The window is opened either with no arguments at all or with an empty list and a
        // callback. In the second case the callback must not run either.
        object?[] arguments = withEmptyList ? [new List<RewardCalendarConfig.Reward>(), new Action(() => ran = true)] : [];
        game.Manager<WindowsManager>().Open(Milestone, arguments);

        game.Wait(1);

        Assert.False(game.IsOpen(Milestone));
        Assert.False(ran);
    }

    [Fact]
    public void The_second_week_shows_its_progress_and_what_the_milestones_hold()
    {
        using var game = AtTheCalendar(index: 9);
        var window = game.Find<RewardCalendarWindow>();

        // Index 9 means nine days collected: one whole week, hence one milestone passed, and two
        // days of the next, hence two marked cells. The bar is measured against the last index,
        // 27, and so stands at a third.
        Assert.Equal([true, true, false, false, false, false, false], window.items.Select(cell => cell.selected.Active));
        Assert.Equal([true, false, false, false], window.milestoneItems.Select(marker => marker.inactive.Active));
        Assert.Equal(9f / 27, window.progressSlider.FillAmount);

        game.Tap("Milestone2");
        var (money, energy) = Worth(RewardsOfMilestone(game, 14));
        // Money is shortened by whole division, to thousands with K here and to millions with M
        // for the last milestone.
        Assert.Equal($"{money / 1000}K {energy} 1", game.TextOf("MilestoneRewards"));
        game.Tap("Milestone4");
        (money, energy) = Worth(RewardsOfMilestone(game, 28));
        Assert.Equal($"{money / 1_000_000}M {energy} 1 1", game.TextOf("MilestoneRewards"));
        // A second tap on the same milestone hides its rewards again.
        game.Tap("Milestone4");
        Assert.False(game.IsVisible("MilestoneRewards"));
    }

    [Fact]
    public void No_day_is_offered_without_network_time_nor_to_a_clock_that_was_set_ahead()
    {
        using var game = TestGame.AfterTutorial();

        // Only the device's clock moves ahead here; no time passes on the network's.
        game.Clock.Skew = TimeSpan.FromDays(2);
        game.Restart();
        Assert.False(game.IsOpen(Calendar));

        // This time two days do pass, but there is no network to confirm them.
        game.Network.Online = false;
        game.Away(TimeSpan.FromDays(2));
        Assert.False(game.IsOpen(Calendar));
    }

    /// <summary>
    /// A day is dated on the network's clock, which the next start reads, whatever the device's clock says: one set back
    /// pays no day at every start, and one set ahead does not hold the next day back.
    /// </summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(-2)]
    [InlineData(2)]
    public void A_device_clock_set_away_from_the_network_pays_a_day_a_day(int daysAway)
    {
        using var game = AtTheCalendar(index: 1);
        game.Clock.Skew = TimeSpan.FromDays(daysAway);
        game.Restart();
        CollectToday(game, day: 2);

        // One hour after day 2 is too soon, and 24 more bring day 3. The result must be the same
        // for all three settings of the device's clock.
        game.Away(TimeSpan.FromHours(1));
        Assert.False(game.IsOpen(Calendar));
        game.Away(TimeSpan.FromHours(24));
        CollectToday(game, day: 3);
    }

    /// <summary>
    /// With the device's clock days behind the network's, a game ended before the day is tapped and started again pays
    /// that day once, as the game that went on and started again does.
    /// </summary>
    [Fact]
    public void A_day_left_by_an_ending_under_a_clock_set_back_is_paid_once_as_by_a_whole_run()
    {
        // Both runs meet the same due day. One is killed with the day untapped, the other collects
        // it and then restarts, and their holdings must match at the end.
        Holdings Run(bool ended)
        {
            using var game = AtTheCalendar(index: 1);
            game.Clock.Skew = -TimeSpan.FromDays(5);
            game.Restart();
            game.WaitForWindow(Calendar);
            if (ended)
            {
                game.Kill();
            }
            else
            {
                CollectToday(game, day: 2);
                game.Restart();
            }

            // The calendar is open here only if the game still offers a day. Taking whatever is
            // offered makes a day paid twice, or not at all, show up as a difference in holdings.
            if (game.IsOpen(Calendar))
            {
                CollectToday(game);
            }

            game.CloseWindows();
            return game.Holdings;
        }

        SameHoldings.Check(Run(ended: false), Run(ended: true));
    }

    /// <summary>Taps the day that the calendar offers, which must be this one when one is given.</summary>
    static void CollectToday(TestGame game, int? day = null)
    {
        game.WaitForWindow(Calendar);
        var today = Enumerable.Range(1, 7).Where(cell => game.CanTap($"Day{cell}")).ToList();
        // Without a given day the first one offered is compared with the whole list, which holds
        // only if exactly one day can be tapped. An empty list fails in First.
        Assert.Equal([day ?? today.First()], today);
        game.Tap($"Day{today[0]}");
        game.WaitForClose(Calendar);
    }

    static RewardCalendarConfig.Reward[] RewardsOfDay(TestGame game, int day) =>
        game.Config<RewardCalendarConfig>(RewardCalendarConfig.Name).dailyRewards[day - 1].rewards;

    /// <summary>
    /// Days count from 1 here. Single throws if the configuration has no milestone for the day or
    /// more than one.
    /// </summary>
    static RewardCalendarConfig.Reward[] RewardsOfMilestone(TestGame game, int day) =>
        game.Config<RewardCalendarConfig>(RewardCalendarConfig.Name).milestoneRewards.Single(milestone => milestone.day == day).rewards;

    /// <summary>
    /// Rewards of other types, such as chests and jewels, are left out, so they must be checked
    /// separately.
    /// </summary>
    static (long Money, long Energy) Worth(RewardCalendarConfig.Reward[] rewards) => (
        rewards.Where(reward => reward.type == RewardType.Dollars).Sum(reward => reward.amount),
        rewards.Where(reward => reward.type == RewardType.Energy).Sum(reward => reward.amount));

    static TestGame AtTheCalendar(int index)
    {
        var game = TestGame.AfterTutorial(energy: Plenty, money: 0);
        // AfterTutorial returns a game with a finished tutorial; the save is then edited and takes
        // effect with the Start that follows. Money begins at 0 so that tests can compare the
        // balance directly with the pay.
        game.Prepare(save =>
        {
            save.UnlockChests();
            save.MakeCalendarDue(index);
        });
        game.Start();
        return game;
    }
}
