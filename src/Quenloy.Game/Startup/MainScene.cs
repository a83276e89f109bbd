/*
 * Builds the scene that GameEntry loads behind the loader and then lets in. Build first makes the
 * parts that others take as arguments, then hangs them in one tree, so its order follows those
 * needs: one money counter serves the slot, wheel, HUD and room, and the slot screen comes before
 * the badge, energy button and door placed on it.
 */
using Quenloy.Collection.CardGame;
using Quenloy.Collection.Cards;
using Quenloy.Collection.SecretRoom;
using Quenloy.Collection.SecretRoom.Door;
using Quenloy.Locations.Chat;
using Quenloy.Locations.Dressing;
using Quenloy.Locations.Room;
using Quenloy.MainScreen.Hud;
using Quenloy.MainScreen.Intro;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;
using Quenloy.MainScreen.Wheel;
using Quenloy.Services.Rating;
using Quenloy.Shop.Ladders;
using Quenloy.Shop.Offers;
using Quenloy.Shop.Packs;
using Quenloy.Shop.Stalls;
using Quenloy.Shop.Vip;
using Quenloy.Slot;
using Quenloy.Slot.Events;

namespace Quenloy.Startup;

/// <summary>The scene in which the game is played: three screens side by side, and the layers that stay over them.</summary>
public static class MainScene
{
    public const string Name = TutorialController.MainScene;

    public static SceneObject Build()
    {
        var money = HudLayout.MoneyCounter();
        // One gate is shared by the badge, the HUD and the screens, and becomes a component of the
        // scene below.
        var gate = new LocationBlock();
        var slot = SlotScreenLayout.Build(money);
        var wheel = WheelLayout.Build(money);
        var wheelBadge = WheelLayout.Badge(gate, slot.spinButton);
        var hud = HudLayout.Build(money, wheelBadge, gate);
        var freeEnergy = LadderLayout.EnergyButton(slot.energyAnimation).At(SlotScreenLayout.EnergyButtonPosition);
        var door = DoorLayout.Button(hud.secretRoomOpenAnimation).At(SlotScreenLayout.SecretRoomButtonPosition);

        // The left buttons stay with the slot screen; the right ones, the offers, go wherever the HUD goes.
        var left = SideButtons.Left().Holding(SlotEventLayout.Button(), wheelBadge);
        var right = hud.Object.Add(SideButtons.Right());
        // Puts the offers before the HUD's other children.
        right.Object.SiblingIndex = 0;
        // A statement of its own, since PackLayout.Buttons needs the finished column that it is
        // added to.
        right.With(PackLayout.Buttons(right)).Holding(CollectionLayout.Button(), VipLayout.Button());
        var offers = OfferButtonsLayout.Build(right);

        // The offers and the wheel's money animation are built from other parts but held by the
        // scene itself, after the screens and the HUD.
        return new SceneObject().Stretched().With(new TestTempPacks(), gate, TutorialLayout.InputFilter(), new TextureBlur(), new ResumeGate(), new CardGameResumer(), new DressingPrizeKeeper()).Holding(
            ScreensLayout.Build(
                gate,
                wheel: wheel,
                slot: slot.Holding(left, freeEnergy, door, ShopLayout.Entrance()),
                room: RoomScreenLayout.Build(money)),
            hud,
            offers,
            wheel.slotMoneyAnimation,
            new RateUsWatcher(),
            SecretRoomLayout.Build(),
            TutorialLayout.Build(),
            IntroLayout.Build());
    }
}
