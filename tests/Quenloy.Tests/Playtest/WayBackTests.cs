/*
 * Puts the game into awkward places and asks ReturnToSlot to find its way back to the slot
 * machine, as it must from consent, wins, a purchase, and a card game resumed after a kill. The
 * call throws when no way is found, so a test without assertions still checks something.
 */
using Quenloy.Collection.CardGame;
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
        // Walks the enum itself, so a symbol added later is covered without a change here.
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
        // The confirmation must be open before the way back begins, or there would be no purchase
        // to decline and the empty list below would prove nothing.
        game.WaitUntil(() => game.CanTap("ConfirmPurchase"));

        game.ReturnToSlot();
        Assert.Empty(purchases);
    }

    [Fact]
    public void After_a_continue_a_card_beside_the_joker_is_picked()
    {
        // A game that goes on after a kill lays its joker face up where it lay, first among the cards.
        using var game = TestGame.AfterTutorial(money: 1_000_000, prepare: save => save.OpenSecretRoom(2));
        // The stacked losing reward makes the one pick a loss, so the resumed game offers BuyTry.
        game.StackCards(new CardGameLoseRewardConfig());
        game.OpenCardGame();
        game.Tap("PlayCoach");
        game.PickCard(place: 1);
        game.Kill();
        game.WaitForWindow(WindowsList.CardGameWindow);
        game.Tap("BuyTry");

        game.ReturnToSlot();
        Assert.False(game.IsOpen(WindowsList.CardGameWindow));
    }

    [Fact]
    public void A_dead_end_is_reported_with_what_is_within_reach()
    {
        using var game = TestGame.AfterTutorial();
        game.Open(WindowsList.UpdateRequiredWindow);
        Assert.Contains("Within reach: Update", Assert.Throws<PlaytestException>(game.ReturnToSlot).Message);
    }
}
