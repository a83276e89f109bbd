/*
 * Assembles the scene objects of the money and energy ladders, whose behaviour lives in the button
 * and window components attached here. Each button is handed the reward screen that it plays when
 * a step is paid. Both windows take one route: Items creates the step cards, the window component
 * keeps them in its array, and Window places those same cards in a picture beside a guide and
 * wraps the whole in a popup. The amounts are not known here; they arrive as arguments when the
 * window opens.
 */
using Quenloy.MainScreen.Counters;
using Quenloy.MainScreen.Hud;
using Quenloy.Services.Ads;
using Quenloy.Shop.Purchases;
using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Ladders;

/// <summary>Builds the two ladders: their buttons, and the windows in which a member shows the way up three steps.</summary>
public static class LadderLayout
{
    /// <summary>
    /// Matches the three rewards of each ladder button. The window pairs cards with amounts in
    /// order, so a card without an amount would stay blank.
    /// </summary>
    const int Steps = 3;

    // Where the pictures have their steps: the middle of the first one's top, and the way from each to the next.
    static readonly Vector2 FirstStep = new(-90, -250);
    static readonly Vector2 Stride = new(204, 130);
    static readonly Vector2 SceneSize = new(860, 940);

    /// <summary>The button, in a holder that also carries its reward screen.</summary>
    public static SceneObject MoneyButton(WalletViewItem money, out FreeMoneyButton ladder)
    {
        var screen = RewardLayout.OverScreens.Money(money.icon).AsGift();
        screen.walletView = money;
        var button = Button("FreeMoney", "icons/free-money", Hue.Gold);
        ladder = button.Object.AddComponent(new FreeMoneyButton { moneyAnimation = screen });
        // The screen sits beside the button, not under it, because the ladder switches off the
        // button's own object, for instance during a cooldown.
        return new SceneObject("MoneyLadder").Holding(button, screen);
    }

    /// <param name="screen">The machine's energy screen.</param>
    public static Button EnergyButton(SlotAnimation screen) =>
        Button("FreeEnergy", "icons/free-energy", Hue.Blue).With(new EnergyButton { energyAnimation = screen });

    public static SceneObject MoneyWindow() => Window(
        new FreeMoneyWindow
        {
            items = Items(VelderCurrencyType.Money, (rays, tick, text) => new() { selected = rays, collected = tick, amount = text }),
            watchButton = Kit.WatchButton(),
        },
        "Money",
        "scenes/foyer",
        new RigView("cast/girl6").Playing("wave"));

    public static SceneObject EnergyWindow() => Window(
        new FreeEnergyWindow
        {
            items = Items(
                VelderCurrencyType.Energy,
                (rays, tick, text) => new FreeWindowEnergyItem { selected = rays, collected = tick, amount = text }),
            watchButton = Kit.WatchButton(),
        },
        "Energy",
        "scenes/gym",
        new RigView("cast/coach").Playing("proud"));

    static Button Button(string name, string icon, Hue hue) =>
        SideButtons.Button(name, icon, hue, Kit.Heading("Buttons/Free", TypeSize.Small));

    static SceneObject Window(LadderWindow window, string kind, string picture, RigView guide)
    {
        var scene = Kit.Vignette(picture, SceneSize, [.. window.items, guide.At(-305, -452).Scaled(0.64f)]);
        scene.Holding(Kit.Bubble(560, $"Ladder/{kind}Line", tailAt: 0.2f).At(-110, 280));
        return Kit.Popup(window, $"Ladder/{kind}Title", Kit.Column(scene, Kit.Paragraph("Ladder/Rules", SceneSize.X), window.watchButton));
    }

    static FreeWindowItem[] Items(VelderCurrencyType currency, Func<Image, SceneObject, Label, FreeWindowItem> create) =>
    [
        .. Enumerable.Range(0, Steps).Select(step =>
        {
            var pointer = Kit.Picture("icons/arrow-down", 84).At(0, 146).With(new IdleMotion { Bob = 10, Period = 1 });
            // The arrow hangs under the glow, so that the window's switching of the selected image
            // shows or hides glow, rays and arrow together.
            var light = Kit.Glow(420).At(0, 88).Holding(Kit.Rays(460), pointer);
            var amount = Kit.Number("", TypeSize.Number, 170, Palette.Lemon).At(0, -76);
            var item = create(light, Kit.Picture("icons/tick", 116).At(30, 56), amount);
            var prize = Kit.Picture(Icons.Heap(currency, step), 196).At(0, 84);
            // Steps climb to the right: step 0 lies at (-90, -250), step 1 at (114, -120) and step
            // 2 at (318, 10).
            return item.Named($"Step{step + 1}").At(FirstStep + (step * Stride)).Holding(light, prize, item.collected, item.amount);
        }),
    ];
}
