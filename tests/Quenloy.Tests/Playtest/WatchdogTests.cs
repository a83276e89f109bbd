using Quenloy.Playtest.Monkeys;

namespace Quenloy.Tests.Playtest;

public sealed class WatchdogTests
{
    [Fact]
    public void A_damaged_save_and_money_lost_between_two_starts_are_noticed()
    {
        using var game = TestGame.AfterTutorial(money: 500);
        var watchdog = new Watchdog(game);
        watchdog.NoteBelongings();
        game.Prepare(save => save.Wallet.SetCurrency(VelderCurrencyType.Money, 499));
        watchdog.CheckSave();
        Assert.StartsWith("Money was 500", Assert.Throws<PlaytestException>(game.Start).Message);

        File.WriteAllText(Path.Combine(game.DataFolder, SaveSystem.FileName), "damaged");
        Assert.StartsWith("The save does not load", Assert.Throws<PlaytestException>(watchdog.CheckSave).Message);
    }

    [Fact]
    public void A_spin_button_that_never_comes_back_is_noticed()
    {
        using var game = TestGame.AfterTutorial();
        var watchdog = new Watchdog(game);
        watchdog.CheckWayToSpin();

        game.Find("Spin").Active = false;
        Assert.StartsWith("Taps do not lead", Assert.Throws<PlaytestException>(watchdog.CheckWayToSpin).Message);
    }
}
