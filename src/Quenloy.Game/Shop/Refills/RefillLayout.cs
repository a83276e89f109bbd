/*
 * Builds the object trees of the two refill windows and hands the window code the widgets it will
 * drive. Both public methods follow one order: make the scene and the footnote, let Pages lay out
 * the purchase and video contents, create the window around those pages, then let Window assemble
 * the popup. The same widget instance goes both into the tree and into a field of the window or
 * its pages, so what RefillWindow later writes or hides is what the player sees. Amounts are left
 * blank here, because RefillWindow.OnInit fills them in.
 */
using Quenloy.Services.Ads;
using Quenloy.Shop.Purchases;
using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Refills;

/// <summary>Builds the out-of-energy and out-of-money windows: a member who knows the feeling, and the academy's cinema.</summary>
public static class RefillLayout
{
    const float Width = 860;
    const float FadeSeconds = 0.2f;

    static readonly Vector2 SceneSize = new(Width, 700);

    public static SceneObject OutOfEnergy()
    {
        var timer = Kit.Countdown(TypeSize.Number, Kit.Snug, CountdownFormat.Minutes, "Refill/EnergyTimer").Named("EnergyTimer");
        // Plain restyles the label in place, so its return value is not needed here.
        Plain(timer.Label);
        var scene = Scene("scenes/canteen", new RigView("cast/girl3").Playing("shrug"), "Refill/EnergyLine");
        var pages = Pages(VelderCurrencyType.Energy, "energy_refill", scene, Kit.Row(16, Kit.Picture("icons/clock", 84), timer));
        // The timer handed over is the one already placed in the footnote row; OutOfEnergyWindow
        // writes the time left into it on every update.
        var window = new OutOfEnergyWindow { pages = pages, timerText = timer, energyAnimation = RewardLayout.OverWindows.Energy() };
        return Window(window, "Refill/EnergyTitle", window.energyAnimation);
    }

    public static SceneObject OutOfMoney()
    {
        var scene = Scene("scenes/bursary", new RigView("cast/girl5").Playing("think"), "Refill/MoneyLine");
        var machine = Kit.Button("ToTheMachine", "Refill/ToMachine", ButtonStyle.Second, 260, 104);
        // The text takes what the button leaves of the row: 860 - 290 = 570, and 570 + 24 + 260 =
        // 854 fits within the width.
        var tip = Kit.Row(24, Kit.Text("Refill/MoneyTip", width: Width - 290), machine);
        var pages = Pages(VelderCurrencyType.Money, "money_refill", scene, tip);
        var window = new OutOfMoneyWindow { pages = pages, moneyAnimation = RewardLayout.OverWindows.Money().AsGift(), machineButton = machine };
        return Window(window, "Refill/MoneyTitle", window.moneyAnimation);
    }

    // The window as a whole only fades, so that its sheet can come and go by itself.
    static SceneObject Window(RefillWindow window, string title, SlotAnimation rewardScreen)
    {
        var fade = new WindowFadeAnimator { canvasGroup = new CanvasGroup(), fadeDuration = FadeSeconds };
        window.windowAnimator = fade;
        // The video page starts hidden, and the purchase page must start active:
        // RefillWindow.MayClose reads that flag to decide whether the first attempt to close turns
        // to the video.
        var root = Kit.Popup(window, title, Kit.Column(window.pages.contentPurchase, window.pages.contentWatch.Hidden()));
        // Relies on the popup having a child named "Sheet". The content animator sits on that
        // child alone, so turning the page or putting it away leaves the root in place.
        root.Find("Sheet")!.With(window.pages.windowContentAnimator);
        // The reward screen hangs on the root, beside the sheet, so it can still play after
        // RefillPages.PutAway has switched the sheet off.
        return root.With(fade, fade.canvasGroup).Holding(rewardScreen);
    }

    /// <summary>
    /// The product id ties the button to the store: RefillWindow looks up the pack's amount by it
    /// and shows its fallback amount when the store finds nothing.
    /// </summary>
    static RefillPages Pages(VelderCurrencyType currency, string productId, SceneObject scene, ISceneNode footnote)
    {
        var amount = Kit.Number("", TypeSize.Banner, 460).Named("PackAmount");
        var buy = Kit.BuyButton("Buy", productId);
        var pack = Kit.Panel(PanelStyle.Highlight, Width, 340).Holding(
            Kit.Rays(400, Color.White).At(-240, 6),
            Kit.Picture(Icons.Heap(currency, 1), 290).At(-240, 8).With(new IdleMotion { Bob = 6 }),
            Kit.Sparkles(300, 260, rate: 3).At(-240, 0),
            amount.At(160, 78),
            buy.At(160, -62));

        var reward = Kit.Heading(null, TypeSize.Title, 420, Palette.Lemon).Named("VideoAmount");
        var watch = Kit.WatchButton(greys: false);
        var cinema = Kit.Vignette(
            "scenes/cinema",
            SceneSize,
            Kit.Rays(400, Color.White).At(140, 140),
            Kit.Picture(Icons.Heap(currency, 0), 250).At(140, 140).With(new IdleMotion { Rock = 4 }),
            reward.At(140, -16),
            new RigView("cast/host").Playing("present").At(-270, -620).Scaled(0.82f));
        // The video term is built from the enum member's name, giving "Refill/EnergyVideo" or
        // "Refill/MoneyVideo", so renaming a currency also changes the term that is looked up.
        return new RefillPages
        {
            windowContentAnimator = new DefaultWindowAnimator { startScale = 0 },
            contentPurchase = Kit.Column(scene, pack, footnote),
            amountText = amount,
            buyButton = buy,
            contentWatch = Kit.Column(40, cinema, Plain(Kit.Heading("Refill/VideoTitle")), Kit.Paragraph("Refill/VideoBody"), watch),
            watchAmountText = reward,
            watchAmountTextAlias = $"Refill/{currency}Video",
            watchButton = watch,
        };
    }

    /// <summary>
    /// Changes the label it is given and returns the same one, so it can be used inside an
    /// expression.
    /// </summary>
    static Label Plain(Label heading)
    {
        heading.Color = Palette.Violet;
        heading.OutlineWidth = 0;
        heading.ShadowDepth = 0;
        return heading;
    }

    static SceneObject Scene(string picture, RigView member, string line) =>
        Kit.Vignette(picture, SceneSize, member.At(-240, -590).Scaled(0.84f)).Holding(Kit.Bubble(500, line, tailAt: 0.1f).At(160, 170));
}
