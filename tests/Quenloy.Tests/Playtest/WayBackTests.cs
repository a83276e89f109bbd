using Quenloy.Shop.Purchases;
using Quenloy.Slot;

namespace Quenloy.Tests.Playtest;

public sealed class WayBackTests
{
    [Fact]
    public void A_new_player_is_led_through_consent_the_film_and_the_tutorial()
    {
        using var game = TestGame.New();
        game.ReturnToSlot();
        Assert.Null(game.TutorialStep);
    }

    [Fact]
    public void Every_triple_is_played_out()
    {
        using var game = TestGame.AfterTutorial(level: 1);
        game.JoinSlotEvent();
        foreach (var symbol in Enum.GetValues<SlotMachineItem>())
        {
            game.SpinTriple(symbol);
            game.ReturnToSlot();
        }
    }

    [Fact]
    public void A_purchase_is_declined()
    {
        using var game = TestGame.AfterTutorial();
        var purchases = game.Record<InAppPurchasedSignal>();
        game.Tap("Shop");
        game.Wait(GameDriver.SettleSeconds);
        game.Tap(game.FirstOffered("MoneyPack", "EnergyPack")[0].Name);
        game.WaitUntil(() => game.CanTap("ConfirmPurchase"));

        game.ReturnToSlot();
        Assert.Empty(purchases);
    }

    [Fact]
    public void A_dead_end_is_reported_with_what_is_within_reach()
    {
        using var game = TestGame.AfterTutorial();
        game.Open(WindowsList.UpdateRequiredWindow);
        Assert.Contains("Within reach: Update", Assert.Throws<PlaytestException>(game.ReturnToSlot).Message);
    }
}
