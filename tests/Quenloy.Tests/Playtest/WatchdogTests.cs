/*
 * Exercises the checks that watch a game across its endings and starts. The watchdog is attached
 * to a game, notes the holdings at an ending, and at the next start throws if something was lost
 * or appeared without cause. Two further checks are called directly: that the save loads, and that
 * taps lead back to the spin button.
 */
using Quenloy.Collection.Cards;
using Quenloy.Framework.Energy;
using Quenloy.Playtest.Monkeys;

namespace Quenloy.Tests.Playtest;

public sealed class WatchdogTests
{
    /// <summary>
    /// Pairs the expected message with a change made to the save between the ending and the start.
    /// Losses and unexplained gains are worded differently, hence 499 and 501 around the 500 held.
    /// </summary>
    public static TheoryData<string, Action<PreparedSave>> Faults => new()
    {
        { "Money was 500 when the game ended, and is 499", save => save.Wallet.SetCurrency(VelderCurrencyType.Money, 499) },
        { "Money was 500 when the game ended, which could pay no more, and is 501", save => save.Wallet.SetCurrency(VelderCurrencyType.Money, 501) },
        { "Keys was 0 when the game ended, which could pay no more, and is 3", save => save.Wallet.SetCurrency(VelderCurrencyType.Keys, 3) },
        { "level was 0 when the game ended, which could pay no more, and is 2", save => save.SetLevel(2) },
        { "card 4 was 0 when the game ended, which could pay no more, and is 1", save => save.Container<CollectionSaveContainer>().cards = new() { [4] = 1 } },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void What_a_start_lost_or_gave_from_nowhere_is_noticed(string fault, Action<PreparedSave> change)
    {
        using var game = TestGame.AfterTutorial(money: 500);
        var watchdog = new Watchdog(game);
        // The note must come before the save is changed, or the change would be taken as the state
        // to compare with.
        watchdog.NoteEnding();
        game.Prepare(change);
        Assert.Contains(fault, Assert.Throws<PlaytestException>(game.Start).Message);
    }

    [Fact]
    public void What_the_ledger_owed_and_the_clock_refilled_is_held_and_a_damaged_save_is_noticed()
    {
        using var game = TestGame.AfterTutorial(money: 500, energy: 0);
        var watchdog = new Watchdog(game);
        game.Runtime.MakeCurrent();
        OwedPayout.Record("test", (VelderCurrencyType.Money, 100));
        // The debt has to be in the save before the game is abandoned, since the next start pays
        // it from there: 500 + 100 = 600.
        game.Manager<ISaveSystem>().SaveAndWait();
        watchdog.NoteEnding();
        game.Abandon();
        // A day is ample to fill the bar from 0: 60 energy at 6 every 20 minutes takes 200
        // minutes.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Start();
        Assert.Equal((1, 600), (watchdog.EndingsChecked, (int)game.Balance(VelderCurrencyType.Money)));
        Assert.Equal(game.Manager<EnergyManager>().MaxEnergy, (int)game.Balance(VelderCurrencyType.Energy));

        File.WriteAllText(Path.Combine(game.DataFolder, SaveSystem.FileName), "damaged");
        Assert.StartsWith("The save does not load", Assert.Throws<PlaytestException>(watchdog.CheckSave).Message);
    }

    [Fact]
    public void A_spin_button_that_never_comes_back_is_noticed()
    {
        using var game = TestGame.AfterTutorial();
        var watchdog = new Watchdog(game);
        // Passes while the button is there, so the failure below comes from hiding it.
        watchdog.CheckWayToSpin();

        game.Find("Spin").Active = false;
        Assert.StartsWith("Taps do not lead", Assert.Throws<PlaytestException>(watchdog.CheckWayToSpin).Message);
    }
}
