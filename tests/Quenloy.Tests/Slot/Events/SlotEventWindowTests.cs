/*
 * Plays a whole game through its controls to check how the slot event of the day shows itself: its
 * window, its button and the time left on both. A test starts from a game past the tutorial, joins
 * the event or reaches it by spinning, then compares what is on screen with the state of
 * SlotEventsManager. Spins that only have to pass go through Lose.
 */
using Quenloy.Slot;
using Quenloy.Slot.Events;

namespace Quenloy.Tests.Slot.Events;

public sealed class SlotEventWindowTests
{
    const string Playoff = "PlayoffEventWindow";

    /// <summary>
    /// Moving the usual start by 0, 3 or 5 days lands in a different event each time. Time texts
    /// are compared by their beginning only, since the clock runs on during the test.
    /// </summary>
    [Theory]
    [InlineData(0, Playoff, "43:59", "+5 +3 +2")]
    [InlineData(3, "GalleryBoomEventWindow", "25:59", "+5 +2 +4")]
    [InlineData(5, "RockFestEventWindow", "37:59", "+6 +2 +2")]
    public void The_button_opens_the_days_event_with_its_time_target_and_earnings(int days, string window, string left, string earnings)
    {
        using var game = TestGame.AfterTutorial(options: new GameOptions { Now = new GameOptions().Now.AddDays(days) });
        game.JoinSlotEvent();
        game.SetBalance(VelderCurrencyType.EventItems, 4);
        Assert.StartsWith(left, game.TextOf("SlotEvent"));

        game.Tap("SlotEvent");
        game.WaitForWindow(window);
        Assert.StartsWith($"Time left: {left}", game.TextOf("TimeLeft"));
        // The 4 points already held count, so 6 left to collect means a first target of 10.
        Assert.StartsWith("Collect 6 ", game.TextOf("ItemsLeft"));
        Assert.Equal($"{game.Manager<SlotEventsManager>().GetCurrentReward()!.rewardAmount}", game.TextOf("StageReward"));
        Assert.Equal(earnings, $"{game.TextOf("EventPoints")} {game.TextOf("RaidPoints")} {game.TextOf("DressingPoints")}");
        Assert.False(game.IsVisible("SlotEvent"));
    }

    [Fact]
    public void The_hundredth_spin_presents_the_event_once_and_closing_the_window_starts_it()
    {
        using var game = TestGame.AfterTutorial();
        // The count that unlocks the event adds up bets, not spins: this signal brings it to two
        // short, the first lost spin at a bet of 1 to one short, and the second reaches it.
        game.Fire(new SpinStartedSignal { AutoSpin = false, Bet = SlotEventsManager.SpinsToUnlock - 2 });
        Lose(game);
        Assert.Empty(game.OpenWindows);
        Assert.False(game.IsVisible("SlotEvent"));

        Lose(game);
        game.WaitForWindow(Playoff);
        Assert.False(game.Manager<SlotEventsManager>().IsEventActive);
        game.Tap("Close");
        game.WaitForClose(Playoff);
        Assert.True(game.Manager<SlotEventsManager>().IsEventActive);

        Lose(game);
        Assert.Empty(game.OpenWindows);
        Assert.True(game.IsVisible("SlotEvent"));
    }

    [Fact]
    public void After_a_restart_the_event_is_presented_at_start_up_and_not_again_after_a_spin()
    {
        using var game = TestGame.AfterTutorial();
        game.JoinSlotEvent();
        game.Restart();
        game.WaitForWindow(Playoff);
        game.Tap("JoinEvent");
        game.WaitUntil(() => game.IsVisible("SlotEvent"));

        Lose(game);
        // Gives a window that opens late the time to show up before the check that there is none.
        game.Wait(1);
        Assert.Empty(game.OpenWindows);
        Assert.True(game.IsVisible("SlotEvent"));
    }

    [Fact]
    public void The_button_wakes_only_a_second_after_the_last_spin()
    {
        using var game = TestGame.AfterTutorial();
        game.JoinSlotEvent();
        Lose(game);
        Lose(game);
        game.Tap("SlotEvent");
        // This second serves twice: it shows that the early tap is dropped rather than answered
        // late, and it lets the button wake for the next tap.
        game.Wait(1);
        Assert.Empty(game.OpenWindows);

        game.Tap("SlotEvent");
        game.WaitForWindow(Playoff);
    }

    [Fact]
    public void When_time_runs_out_the_window_closes_and_the_button_goes()
    {
        using var game = TestGame.AfterTutorial();
        game.JoinSlotEvent();
        game.Tap("SlotEvent");
        game.WaitForWindow(Playoff);

        // Advancing by exactly TimeLeft puts the clock on the end of the run while the window is
        // open, so the window has to close without a tap.
        game.Clock.Advance(game.Manager<SlotEventsManager>().TimeLeft);
        game.WaitForClose(Playoff);
        game.Wait(1);
        Assert.False(game.IsVisible("SlotEvent"));
    }

    /// <summary>
    /// Three different symbols make neither a pair nor a triple, so no such payout disturbs the
    /// window checks, while the bet still counts toward the unlocking.
    /// </summary>
    static void Lose(TestGame game) => game.Spin(SlotMachineItem.Raid, SlotMachineItem.Key, SlotMachineItem.Energy);
}
