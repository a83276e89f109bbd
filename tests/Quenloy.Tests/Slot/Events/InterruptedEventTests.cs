using Quenloy.Playtest.Driving;
using Quenloy.Slot;
using Quenloy.Slot.Events;
using static Quenloy.Tests.Slot.Events.StageRewardTests;

namespace Quenloy.Tests.Slot.Events;

/// <summary>The points of an event triple and the stage rewards that they buy, ended at every moment until the last arrives.</summary>
public sealed class InterruptedEventTests
{
    /// <summary>The end of the run of the event "playoff" in the week of the tests' usual start.</summary>
    static readonly DateTime RunEnds = new(2027, 1, 6, 6, 0, 0);

    static readonly Action<TestGame>[] PointsFly =
    [
        game => game.SpinTriple(SlotMachineItem.Event),
        game => game.WaitUntil(() => game.Balance(VelderCurrencyType.EventItems) > 0),
        game => game.WaitUntil(() => !game.IsVisible("EventItemsScreen")),
    ];

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void Money_and_energy_stages_are_paid_once(int stepsBeforeKill, bool killAgain) => PaidOnce.Check(
        () => InEvent(Stage(1, SlotEventRewardType.Money, 700), Stage(1, SlotEventRewardType.Energy, 12)),
        [
            .. PointsFly,
            game => game.WaitUntil(() => game.IsVisible("MoneyScreen")),
            game =>
            {
                game.Wait(2);
                game.TapScreen();
                game.WaitUntil(() => game.Balance(VelderCurrencyType.Money) == 700);
            },
            game => PaidOnce.CollectSomeEnergy(game, bolts: 3),
        ],
        stepsBeforeKill,
        killAgain);

    /// <summary>
    /// A spin drawn in one run of the events and played through days later, when that run has ended: whether the game goes
    /// on or ends and starts in the next run, its points count toward neither.
    /// </summary>
    [Fact]
    public void The_points_of_a_spin_drawn_before_days_away_count_toward_no_later_run() => PaidOnce.Check(
        () => InEvent(Stage(50, SlotEventRewardType.Money, 700), Stage(50, SlotEventRewardType.Energy, 12)),
        [
            game =>
            {
                game.RigSpins(SlotMachineItem.Event, SlotMachineItem.Event, SlotMachineItem.Event);
                game.Tap("Spin");
                game.Frames(1);
            },
            game => game.Pause(TimeSpan.FromDays(3)),
        ],
        stepsBeforeKill: 2);

    /// <summary>
    /// A spin drawn in the last moment of a run and priced after it: the run has ended, so its points earn nothing, whether
    /// the game goes on or is ended before the reels stop and starts after the run.
    /// </summary>
    [Fact]
    public void A_spin_priced_after_its_run_has_ended_earns_alike_whether_or_not_the_game_was_ended() => PaidOnce.Check(
        NearTheEnd,
        [
            game =>
            {
                game.WaitUntil(() => game.Manager<SlotEventsManager>().TimeLeft < TimeSpan.FromSeconds(0.2));
                game.RigSpins(SlotMachineItem.Event, SlotMachineItem.Event, SlotMachineItem.Event);
                game.Tap("Spin");

                // Past the end, with the reels still turning.
                game.Wait(0.4f);
                Assert.NotEqual(SlotMachineState.Idle, game.Find<SlotMachine>().State);
            },
            game => game.WaitUntil(() => game.Find<SlotMachine>().State == SlotMachineState.Idle),
        ],
        stepsBeforeKill: 1);

    /// <summary>
    /// A spin priced in the last moments of a run, whose points land after it: won in the run, they buy their stages,
    /// whether the game goes on or is ended while they fly and starts after the end.
    /// </summary>
    [Fact]
    public void Points_won_in_a_run_and_landing_after_its_end_buy_their_stages_whether_or_not_the_game_was_ended() => PaidOnce.Check(
        NearTheEnd,
        [
            game =>
            {
                game.RigSpins(SlotMachineItem.Event, SlotMachineItem.Event, SlotMachineItem.Event);
                game.WaitUntil(() => game.Manager<SlotEventsManager>().TimeLeft < TimeSpan.FromSeconds(2.5));
                game.Tap("Spin");
                game.WaitUntil(() => game.IsVisible("EventItemsScreen"));
                Assert.True(game.Manager<SlotEventsManager>().TimeLeft > TimeSpan.Zero);
                game.WaitUntil(() => game.Manager<SlotEventsManager>().TimeLeft < TimeSpan.Zero);
                Assert.True(game.IsVisible("EventItemsScreen"));
            },
            game => game.WaitUntil(() => game.Find<SlotMachine>().State == SlotMachineState.Idle),
        ],
        stepsBeforeKill: 1);

    /// <summary>
    /// Points of one run of an event, and a week until the same event runs again: a game kept in the background all that
    /// while starts the new run afresh, as one that ended and started again does.
    /// </summary>
    [Fact]
    public void Points_of_a_run_are_not_carried_into_the_next_run_of_the_event_by_a_game_kept_in_the_background()
    {
        var week = TimeSpan.FromDays(7);
        using var kept = InEvent(Stage(50, SlotEventRewardType.Money, 700), Stage(50, SlotEventRewardType.Energy, 12));
        kept.Manager<VelderWallet>().Increase(VelderCurrencyType.EventItems, 9);
        kept.Pause(week);
        kept.Restart();

        using var ended = InEvent(Stage(50, SlotEventRewardType.Money, 700), Stage(50, SlotEventRewardType.Energy, 12));
        ended.Manager<VelderWallet>().Increase(VelderCurrencyType.EventItems, 9);
        ended.Manager<ISaveSystem>().SaveAndWait();
        ended.Abandon();
        ended.Clock.Advance(week);
        ended.Start();

        Assert.Equal(("playoff", 0, 0), (kept.Manager<SlotEventsManager>().CurrentEventConfig?.eventId, kept.Balance(VelderCurrencyType.EventItems), ended.Balance(VelderCurrencyType.EventItems)));
    }

    /// <summary>
    /// Points of a run, and the device's clock set six days back, into the same event's run of the week before, where the
    /// game goes on with its own run and saves; six days away bring the clock back into that run. A game kept in the
    /// background all that while and one that ended and started again both go on with the points.
    /// </summary>
    [Fact]
    public void Points_saved_while_the_clock_was_set_back_are_kept_alike_whether_or_not_the_game_was_ended()
    {
        var days = TimeSpan.FromDays(6);
        TestGame SetBack()
        {
            var game = InEvent(Stage(50, SlotEventRewardType.Money, 700), Stage(50, SlotEventRewardType.Energy, 12));
            game.Manager<VelderWallet>().Increase(VelderCurrencyType.EventItems, 9);
            game.Clock.Skew = -days;
            game.Manager<ISaveSystem>().SaveAndWait();
            return game;
        }

        using var kept = SetBack();
        kept.Pause(days);
        kept.Restart();

        using var ended = SetBack();
        ended.Abandon();
        ended.Clock.Advance(days);
        ended.Start();

        Assert.Equal((9, 9), (kept.Balance(VelderCurrencyType.EventItems), ended.Balance(VelderCurrencyType.EventItems)));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void Jewelry_and_chest_stages_are_paid_once(int stepsBeforeKill, bool killAgain) => PaidOnce.Check(
        () => InEvent(Stage(1, SlotEventRewardType.Jewelry, 25), Stage(1, SlotEventRewardType.Chest, 1)),
        [
            .. PointsFly,
            game => game.WaitUntil(() => game.IsVisible("JewelryScreen")),
            game => game.WaitForWindow(WindowsList.ChestOpenWindow),
        ],
        stepsBeforeKill,
        killAgain);

    /// <summary>Half a minute before the run ends, with two cheap stages.</summary>
    static TestGame NearTheEnd() =>
        InEvent(Stage(1, SlotEventRewardType.Money, 700), Stage(1, SlotEventRewardType.Energy, 12), new GameOptions { Now = RunEnds.AddSeconds(-30) });
}
