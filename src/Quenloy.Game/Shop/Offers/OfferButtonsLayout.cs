/*
 * Creates four weekly offer buttons and one starter pack button, hands them to a new controller
 * and hangs them in the given corner. The controller itself is returned without a parent, so the
 * caller has to place it. Weekly buttons carry a countdown as their caption, while the starter
 * button has a fixed heading.
 */
using Quenloy.MainScreen.Hud;

namespace Quenloy.Shop.Offers;

/// <summary>Builds the offers' buttons of the main screen.</summary>
public static class OfferButtonsLayout
{
    /// <summary>Hangs the buttons in a corner. Their controller belongs outside the HUD, which sleeps while a window is open.</summary>
    public static WeeklyOfferUIController Build(SideButtons corner)
    {
        var controller = new WeeklyOfferUIController
        {
            weeklyOfferItems =
            [
                Party("PartyOffer", "offers/cake", Hue.Coral),
                Party("PartyOffer2", "offers/cake", Hue.Coral),
                Party("PoolOffer", "offers/lantern", Hue.Blue),
                Party("PoolOffer2", "offers/lantern", Hue.Blue),
            ],
            starterPackOfferItem = Item("StarterOffer", "icons/gift", Hue.Gold, Kit.Heading("Offers/StarterButton", TypeSize.Small)),
        };
        corner.Holding([.. controller.weeklyOfferItems, controller.starterPackOfferItem]);
        return controller;
    }

    static WeeklyOfferUIItem Party(string name, string icon, Hue hue)
    {
        var countdown = Kit.Countdown(TypeSize.Small);
        var item = Item(name, icon, hue, countdown.Label);
        // The countdown's label is already the button's caption, so whatever the item writes to
        // the countdown appears on the button.
        item.text = countdown;
        return item;
    }

    static WeeklyOfferUIItem Item(string name, string icon, Hue hue, Label caption)
    {
        var button = SideButtons.Button(name, icon, hue, caption).With(new BlockComponent()).Hidden();
        return button.Object.AddComponent(new WeeklyOfferUIItem { button = button });
    }
}
