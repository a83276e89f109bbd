/*
 * Checks how the secret room is reached from the slot machine's screen: when its button shows, how
 * keys are bought or won, and what the button tells about running bonuses. WithKeys puts a number
 * of keys and some money into the save before the game starts. The tests then tap or spin their
 * way to the door and compare the wallet with what the screen says.
 */
using Quenloy.Collection.Teachers;
using Quenloy.Slot;
using static Quenloy.Framework.Currencies.VelderCurrencyType;

namespace Quenloy.Tests.Collection.SecretRoom;

public sealed class DoorTests
{
    [Fact]
    public void The_button_is_not_there_in_the_first_room()
    {
        using var game = TestGame.AfterTutorial();
        Assert.False(game.IsVisible("SecretRoomButton"));
    }

    [Theory]
    [InlineData("SecretRoomButton")]
    [InlineData("Menu", "MenuSecretRoom")]
    public void The_missing_keys_are_bought_and_the_room_opens_after_the_news(params string[] way)
    {
        using var game = WithKeys(37, money: 130_000);
        Array.ForEach(way, game.Tap);
        game.WaitForWindow(WindowsList.SecretRoomWindow);
        // The 63 missing keys cost 2000 each, 126,000 together, which leaves 4000 of the 130,000.
        Assert.Equal(("37/100", "126000"), (game.TextOf("Keys"), game.TextOf("Price")));

        game.Tap("BuyKeys");
        game.Wait(2);
        Assert.Equal((100, 4000), (game.Balance(Keys), game.Balance(Money)));
        // The keys are already paid for and counted here, but the room itself stays hidden until
        // the news has been tapped away.
        Assert.False(game.IsVisible("Lounge"));

        game.TapScreen();
        game.Tap("Back");
        game.WaitUntil(() => game.CanTap("Spin") && game.CanTap("Menu"));
    }

    [Fact]
    public void Short_of_money_nothing_is_bought()
    {
        // One key is missing and costs 2000, so the player is short by exactly 1.
        using var game = WithKeys(99, money: 1999);
        game.EnterSecretRoom();
        game.Tap("BuyKeys");
        game.WaitForWindow(WindowsList.OutOfMoneyWindow);
        Assert.Equal((99, 1999), (game.Balance(Keys), game.Balance(Money)));
    }

    [Fact]
    public void Keys_won_on_the_reels_are_counted_and_the_last_one_opens_the_room()
    {
        using var game = WithKeys(99, money: 0);
        game.RigSpins(SlotMachineItem.Key, SlotMachineItem.Key, SlotMachineItem.Key);
        game.Tap("Spin");
        Assert.False(game.CanTap("SecretRoomButton"));

        game.WaitUntil(() => game.IsVisible("SecretRoomOpened"));
        // The count comes from the wallet, so the test does not depend on how many keys three key
        // symbols pay.
        Assert.Equal($"{game.Balance(Keys)}/100", game.TextOf("KeyBar"));
        game.Wait(2);
        game.TapScreen();
        game.WaitUntil(() => game.CanTap("Coach"));
    }

    [Fact]
    public void Only_a_running_bonus_is_lit_on_the_button()
    {
        using var game = TestGame.AfterTutorial(prepare: save => save.OpenSecretRoom());
        game.Manager<TeacherBonusManager>().TryStartBonus(TeacherBonusType.Raid, TimeSpan.FromHours(1), additional: false);
        game.Frames(1);
        // A lamp without a material is lit and an unlit one has a material, so the filter must
        // leave the raid teacher alone.
        Assert.Equal([TeacherBonusType.Raid], Staff.All.Where(type => game.Find($"{type}Lamp").Require<Image>().Material is null));
    }

    static TestGame WithKeys(int keys, long money) =>
        TestGame.AfterTutorial(money: money, level: 1, prepare: save => save.Wallet.SetCurrency(Keys, keys));
}
