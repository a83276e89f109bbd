using Quenloy.Shop.Packs;

namespace Quenloy.Tests.Shop.Packs;

public sealed class PackWindowTests
{
    const string Pack = "AchievementPack0";

    static readonly TimeSpan Lifetime = TimeSpan.FromHours(12);

    [Fact]
    public void A_closed_pack_runs_on_behind_its_button_and_buying_it_brings_what_it_shows()
    {
        using var game = Offered();
        game.Tap("Close");
        game.Wait(1);
        game.Pause(TimeSpan.FromHours(2));
        game.Wait(0.5f);
        Assert.Equal("09:59:57", game.TextOf(Pack));

        game.Tap(Pack);
        game.WaitForWindow(AchievementPackWindow.Key);
        Assert.Equal(["600000", "100", "1"], new[] { "PackMoney", "PackEnergy", "PackChests" }.Select(game.TextOf));
        game.CancelBuying("Buy");
        Assert.Equal(0, game.Balance(VelderCurrencyType.Money));

        game.Buy("Buy");
        game.WaitForClose(AchievementPackWindow.Key);
        game.TapThroughChests();
        game.Wait(1);

        Assert.Equal((600000, 200), (game.Balance(VelderCurrencyType.Money), game.Balance(VelderCurrencyType.Energy)));
        Assert.False(game.IsVisible(Pack));
    }

    [Theory]
    [InlineData("ConfirmPurchase", 600000)]
    [InlineData("CancelPurchase", 0)]
    public void A_pack_that_runs_out_at_the_till_is_delivered_if_it_is_paid_for(string answer, int money)
    {
        using var game = Offered();
        game.Tap("Buy");
        game.Wait(1);
        game.Pause(Lifetime);
        game.Wait(1);

        game.Tap(answer);
        game.WaitForClose(AchievementPackWindow.Key, seconds: 3);

        Assert.Equal(money, game.Balance(VelderCurrencyType.Money));
    }

    static TestGame Offered()
    {
        var game = TestGame.AfterTutorial(energy: 100, money: 0, level: 1);
        game.Manager<TempPacksManager>().ActivatePack(Pack);
        game.WaitForWindow(AchievementPackWindow.Key);
        return game;
    }
}
