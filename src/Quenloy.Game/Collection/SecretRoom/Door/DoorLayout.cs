/*
 * Builds two separate pieces, the secret room's button with its key bar and bonus lamps, and the
 * popup that sells the missing keys. Both create their nodes first and pass them to a component,
 * SecretRoomButton or SecretRoomWindow, which sets all counts, prices and visibility at run time.
 */
using Quenloy.Collection.Teachers;
using Quenloy.Slot.Rewards;

namespace Quenloy.Collection.SecretRoom.Door;

/// <summary>Builds the secret room's button on the slot screen, and the window that sells its keys.</summary>
public static class DoorLayout
{
    const float LampSpacing = 72;

    public static SecretRoomButton Button(SlotAnimation news)
    {
        var bar = Kit.Bar(Hue.Gold, 250, 56).Named("KeyBar").At(0, 124);
        bar.Label.Stretched(new Insets(16, 0, 16, 4));
        // The CanvasGroup sits on the bar alone, so fading the key count leaves the button and its
        // lamps as they are.
        var door = new SecretRoomButton
        {
            slider = bar.Slider,
            sliderText = bar.Label,
            sliderCanvasGroup = bar.Object.AddComponent(new CanvasGroup()),
            secretRoomOpenAnimation = news,
            spinIcon = Lamp(TeacherBonusType.Spin, -LampSpacing),
            raidIcon = Lamp(TeacherBonusType.Raid, 0),
            dressingIcon = Lamp(TeacherBonusType.Dressing, LampSpacing),
        };

        // The count stays bright while the flying keys dim the screen.
        bar.With(new Canvas { SortOrder = SortOrders.RewardScreens + 1 });
        // The component must go on the button's own object, since SecretRoomButton looks for a
        // Button there when it is created.
        return Kit.Button("SecretRoomButton", ButtonStyle.Plain, 210, 150, Kit.Picture("icons/secret-room", 124).At(0, 6))
            .Holding(door.spinIcon, door.raidIcon, door.dressingIcon, bar)
            .Object.AddComponent(door);
    }

    public static SceneObject KeyWindow()
    {
        var bar = Kit.Bar(Hue.Gold, 660, 76, Icons.Of(VelderCurrencyType.Keys)).Named("Keys");
        var price = Kit.Amount(Icons.Of(VelderCurrencyType.Money), size: TypeSize.Heading).Named("Price");
        // Has no caption yet, because the window's Refresh chooses between buying and opening.
        var buy = Kit.Button("BuyKeys", null);
        var window = new SecretRoomWindow
        {
            slider = bar.Slider,
            keysAmount = bar.Label,
            requiredMoney = price.Label,
            requiredMoneyIcon = price.Icon,
            buttonText = buy.Caption,
            button = buy,
        };
        var peek = new Mask { CornerRadius = 36 }.Sized(Kit.ContentWidth, 500).Holding(
            Kit.Picture("dossier/lounge", Kit.ContentWidth, 500),
            new RigView("props/padlock").Playing("idle").At(0, -140).Scaled(0.8f));
        return Kit.Popup(
            window,
            "SecretRoom/Title",
            Kit.Column(peek, Kit.Paragraph("SecretRoom/KeysText"), Kit.Box(0, 0), bar, Kit.Text("SecretRoom/KeysOffer"), price, buy));
    }

    /// <summary>
    /// The lamps stand 72 apart and are 78 wide, so neighbours overlap by 6.
    /// </summary>
    static Image Lamp(TeacherBonusType type, float x) => Kit.Picture(type.BonusIcon, 78).Named($"{type}Lamp").At(x, -76);
}
