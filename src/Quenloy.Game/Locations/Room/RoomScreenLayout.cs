/*
 * Assembles the room screen and connects its parts by handing the same instances around: the room
 * view goes to the bubbles controller, the reward view and the HUD, and the chat button to the HUD
 * and the photo view. The parts are therefore made first and placed in the tree last.
 */
using Quenloy.Locations.Bubbles;
using Quenloy.Locations.Chat;
using Quenloy.Locations.Dressing;
using Quenloy.Locations.Gifts;
using Quenloy.MainScreen.Counters;
using Quenloy.MainScreen.Tutorial;
using Quenloy.MainScreen.Tutorial.Highlights;
using Quenloy.MainScreen.Tutorial.Hints;
using Quenloy.Shop.Ladders;

namespace Quenloy.Locations.Room;

/// <summary>The room screen: the current room, and the buttons along its foot.</summary>
public static class RoomScreenLayout
{
    /// <summary>
    /// Measured from the screen's centre with y growing upwards, so a negative value lies in the
    /// lower half.
    /// </summary>
    const float ButtonsY = -850;

    /// <param name="money">The HUD's counter, which gifts of money fly to.</param>
    public static SceneObject Build(WalletViewItem money)
    {
        var room = new LocationView().Named("Rooms").Stretched();
        var purchases = TutorialStepCompleteButton.On(PurchasesButton(), TutorialSteps.OpenGifts, TutorialSteps.OpenGiftsAgain);
        var chat = ChatLayout.Button().At(430, ButtonsY).With(new HideOnSteps { steps = [TutorialSteps.Greetings, TutorialSteps.Girls] });
        // Two objects come back: the returned one is placed on the screen, while the out argument
        // is the button that the HUD switches on and off.
        var moneyLadder = LadderLayout.MoneyButton(money, out var freeMoney).At(-430, ButtonsY + 6);
        var hud = new LocationUIView
        {
            locationView = room,
            locationPurchasesButton = purchases,
            chatButton = chat,
            freeMoneyButton = freeMoney,
        };

        // The bubbles controller is itself the root. Only the purchases button is positioned here,
        // because it sits inside a tutorial wrapper and it is the wrapper that has to move.
        return new TextBubblesController { locationView = room }.Named("RoomScreen").Sized(Screen.DesignSize).Holding(
            room,
            DressingLayout.RewardView(room).With(new Canvas { SortOrder = SortOrders.SideButtons }),
            hud.With(new Canvas { SortOrder = SortOrders.SideButtons }).Named("RoomHud").Stretched()
                .Holding(Introduced(purchases).At(0, ButtonsY), moneyLadder, chat, GiftLayout.Photo(chat)));
    }

    // A new player sees the button only from the step that asks for it.
    static TutorialButton Introduced(Button button)
    {
        var sparkles = Kit.Sparkles(520, 200);
        // The sparkles are listed as a hint and also held as a child, after the button so that
        // they are drawn over it.
        return new TutorialButton { stepName = TutorialSteps.OpenGifts, hints = [sparkles] }.Holding(button, sparkles);
    }

    static Button PurchasesButton()
    {
        var caption = Kit.Heading("Rooms/Gifts", TypeSize.Title, 270).At(62, 0);
        caption.OutlineColor = Palette.DarkGreen;
        var icon = Kit.Picture("icons/gift", 116).At(-140, 6).With(new IdleMotion { Rock = 5 });
        return Kit.Button("Gifts", ButtonStyle.Confirm, 470, 150, icon, caption);
    }
}
