/*
 * Tests the rules of SlotEventsManager without a running game: when an event runs, what makes it
 * active, how points buy stages and which progress a later start takes up. The bench supplies the
 * clock, and the constructor registers the signals, wallet and data in ManagersHolder before a
 * test builds a manager through Started. Tests then fire signals or fill the wallet and read the
 * manager. Where a restart is played, the save container of one manager is handed to a second one,
 * and both work on the same wallet.
 */
using Quenloy.Slot;
using Quenloy.Slot.Events;
using Quenloy.Slot.Outcome;

namespace Quenloy.Tests.Slot.Events;

public sealed class SlotEventsManagerTests : IDisposable
{
    /// <summary>
    /// Midnight at the start of a week. It has to be a Monday, because the tests count hours into
    /// the week from here and the configured event starts on that weekday.
    /// </summary>
    static readonly DateTime Monday = new(2027, 1, 4);

    readonly Bench _bench = new();
    readonly VelderWallet _wallet = new();
    /// <summary>
    /// The run lasts from hour 6 to hour 126 of the week (6 + 120). The stages cost 1, 2, 3 and 4
    /// points, so a cost also tells which stage a reward came from.
    /// </summary>
    readonly SlotEventConfigs _config = new()
    {
        eventConfigs = [new() { eventId = "playoff", startDay = DayOfWeek.Monday, startTime = TimeSpan.FromHours(6), durationHours = 120 }],
        rewardStages = [Stage(1), Stage(2), Stage(3), Stage(4)],
    };

    public SlotEventsManagerTests()
    {
        var data = new DataStorage();
        // The index stands at the number of scripted spins, as for a player who has played them
        // all.
        data.PutData(TutorialSpinResultProvider.TutorialSpinIndex, TutorialSpinResultProvider.ScriptedSpins);
        ManagersHolder.AddManagers(new SignalSystem(), _wallet, data);
    }

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Both ends belong to the run: hours 6 and 126 count as running, a tenth of an hour outside
    /// them does not.
    /// </summary>
    [Theory]
    [InlineData(5.9, false)]
    [InlineData(6, true)]
    [InlineData(126, true)]
    [InlineData(126.1, false)]
    public void An_event_runs_from_its_weekday_and_hour(double hoursIntoWeek, bool running)
    {
        _bench.Now = Monday.AddHours(hoursIntoWeek);

        Assert.Equal(running, Started(null).CurrentEventConfig is not null);
    }

    [Fact]
    public void An_event_becomes_active_after_enough_spins_and_its_window_and_then_outlasts_a_spin()
    {
        var events = Started(null);
        SignalBus.Fire(new SpinStartedSignal { AutoSpin = false, Bet = 99 });
        Assert.False(events.CanShowWindow);

        // The bet of 1 brings the total to 100, but the window has to wait until the reels are
        // idle again.
        SignalBus.Fire(new SpinStartedSignal { AutoSpin = false, Bet = 1 });
        SignalBus.Fire(new SlotMachineStateSignal { CurrentState = SlotMachineState.Spinning });
        Assert.False(events.CanShowWindow);

        SignalBus.Fire(new SlotMachineStateSignal { CurrentState = SlotMachineState.Idle });
        Assert.Equal((true, false), (events.CanShowWindow, events.IsEventActive));

        // Having shown the window is what turns the unlocked event active; from then on a turning
        // reel no longer matters, only the time left.
        events.WasWindowShown = true;
        Assert.True(events.IsEventActive);
        SignalBus.Fire(new SlotMachineStateSignal { CurrentState = SlotMachineState.Spinning });
        Assert.True(events.IsEventActive);

        _bench.Now += events.TimeLeft;
        Assert.False(events.IsEventActive);
    }

    [Fact]
    public void Points_buy_stage_after_stage_and_the_chain_starts_over_at_the_third()
    {
        var events = Started(null);
        Assert.Null(events.TryGetRewards());

        _wallet.Increase(VelderCurrencyType.EventItems, 15);

        // The five stages cost 1 + 2 + 3 + 4 + 3 = 13 of the 15 points. The 2 left over cannot pay
        // for the next stage, which costs 4, so the buying stops there.
        Assert.Equal([1, 2, 3, 4, 3], events.TryGetRewards()!.Select(reward => reward.eventPoints));
        Assert.Equal(2, _wallet.GetCurrency(VelderCurrencyType.EventItems));
    }

    [Theory]
    [InlineData(SlotEventRewardType.Chest)]
    [InlineData(SlotEventRewardType.Jewelry)]
    public void A_reward_that_the_player_has_no_use_for_is_never_the_target(SlotEventRewardType type)
    {
        // With its only reward ruled out, the first stage offers no target, and the event counts
        // as completed although three more stages are configured. The change stays within this
        // case, as xUnit builds a new instance for each.
        _config.rewardStages[0].rewards[0].rewardType = type;

        Assert.True(Started(null).IsEventCompleted);
    }

    /// <summary>
    /// Two points buy the first stage and leave 1 toward the second. After 95 hours that still
    /// stands; at 96 the target is the first stage again and the leftover point is gone from the
    /// wallet.
    /// </summary>
    [Theory]
    [InlineData(95, 2, 1)]
    [InlineData(96, 1, 0)]
    public void Progress_lasts_four_days(int hoursAway, int target, int points)
    {
        var before = Started(null);
        _wallet.Increase(VelderCurrencyType.EventItems, 2);
        before.TryGetRewards();
        var save = (SlotEventsSaveContainer)before.GetSaveContainer();

        _bench.Now += TimeSpan.FromHours(hoursAway);
        var after = Started(save);

        Assert.Equal(target, after.GetCurrentReward()!.eventPoints);
        Assert.Equal(points, _wallet.GetCurrency(VelderCurrencyType.EventItems));
    }

    /// <summary>
    /// A game goes on with the run that it started in while the device's clock is set back six days, into the same
    /// event's run of the week before, and saves there. A start back in the run goes on with the progress; one with the
    /// clock still set back stands in that earlier run, which the progress is not of.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(-6, 1, 0)]
    public void Progress_belongs_to_the_run_that_the_game_started_in_wherever_the_clock_stood_at_the_save(int daysFromTheRun, int target, int points)
    {
        // Hour 30 of the week lies in the run, and six days earlier is hour 54 of the week before,
        // inside that week's run. Both moments therefore see the same event id, and only the run
        // tells them apart.
        var inTheRun = Monday.AddHours(30);
        _bench.Now = inTheRun;
        var before = Started(null);
        _wallet.Increase(VelderCurrencyType.EventItems, 2);
        before.TryGetRewards();
        _bench.Now = inTheRun.AddDays(-6);
        var save = (SlotEventsSaveContainer)before.GetSaveContainer();

        _bench.Now = inTheRun.AddDays(daysFromTheRun).AddHours(1);
        var after = Started(save);

        Assert.Equal((target, points), (after.GetCurrentReward()!.eventPoints, (int)_wallet.GetCurrency(VelderCurrencyType.EventItems)));
    }

    // The manager takes up its progress once the start has settled what was owed.
    SlotEventsManager Started(SlotEventsSaveContainer? save)
    {
        var events = new SlotEventsManager(_config, save);
        SignalBus.Fire(new OwedSettledSignal());
        return events;
    }

    /// <summary>
    /// A single reward with a chance of 1 leaves the draw one outcome, which keeps the expected
    /// targets fixed.
    /// </summary>
    static SlotEventRewardStageConfig Stage(int points) => new() { rewards = [new() { eventPoints = points, chance = 1 }] };
}
