/*
 * Assembles the wheel's screen in code: Build creates the parts, hands those that must move or
 * change to a DailyBonusView, and then hangs them in one tree. The small methods below each make
 * one part, and the view later fills in the amounts and the countdown and switches the panels.
 * Badge separately makes the slot screen's button that leads here.
 */
using Quenloy.MainScreen.Counters;
using Quenloy.MainScreen.Hud;
using Quenloy.MainScreen.Screens;
using Quenloy.Shop.Purchases;
using Quenloy.Slot.Cabinet;
using Quenloy.Slot.Controls;
using Quenloy.Slot.Rewards;

namespace Quenloy.MainScreen.Wheel;

/// <summary>Builds the prize wheel's booth at the academy's fair, and the badge that leads to it.</summary>
public static class WheelLayout
{
    /// <summary>
    /// The wheel, the free spin's rays and the coin shower all use this height, so they stay
    /// centred on one another.
    /// </summary>
    const float HubY = 70;
    const float PodiumY = -594;
    const float ButtonY = -790;
    const float ButtonWidth = 500;
    const float ButtonHeight = 170;
    /// <summary>
    /// Both radii run from the hub along a sector's own axis, which puts the amount outside its
    /// picture.
    /// </summary>
    const float AmountRadius = 306;
    const float HeapRadius = 212;

    /// <summary>The picture on each of the eight sectors that the face is drawn with, in the document's order.</summary>
    static readonly string[] Heaps =
        ["money-large", "money", "money-bag", "money-small", "money-medium", "money", "money-bag", "money-small"];

    /// <summary>The view's reward screen is the caller's to hang, outside the sliding screens, so that leaving cannot hide it.</summary>
    /// <param name="money">The HUD's counter, which the prize flies to.</param>
    public static DailyBonusView Build(WalletViewItem money)
    {
        var prize = RewardLayout.OverScreens.Money(money.icon);
        prize.walletView = money;
        // The pictures are children of the face, and the view adds the amounts to it as well, so
        // both turn with the wheel.
        var face = new Image("wheel/face").Named("WheelFace").Holding(Heaps.Select(Heap));
        var buy = Kit.BuyButton("BuyWheelSpin", DailyBonusView.DailyBonusPurchaseId, ButtonWidth, ButtonHeight, greysOffline: false);
        // The two tags sit in the same place on the buy button; the view shows one or the other by
        // whether the internet is reachable.
        var offer = Offer("Wheel/SpinAgain", Hue.Gold);
        var offline = Offer("Wheel/Offline", Hue.Grey);
        var free = FreePanel();
        var view = new DailyBonusView
        {
            wheel = face,
            rewardsHolder = face,
            rewardPrefab = new Template<RewardView>(Amount),
            spinForFreePanel = free,
            spinPurchasePanel = PurchasePanel(buy.Button.Holding(offer, offline)),
            collectPanel = CollectPanel(),
            spinPurchaseButton = buy,
            bulbs = Bulbs(),
            defaultPurchaseText = offer,
            connectionLostPurchaseText = offline,
            slotMoneyAnimation = prize,
            moneyParticles = Coins().Hidden(),
        };
        var show = new WheelShow { host = new RigView("cast/host").Playing(WheelShow.RestingPose), highlight = Unlit("wheel/highlight") };
        // The pointer and the pictures count eight sectors, while the view spaces its amounts by
        // the config's rewards. They line up only if the config also has eight.
        var pointer = new WheelPointer { wheel = face, sectorCount = Heaps.Length, tick = AudioClip.Load("wheel-tick") };

        // The rays hang next to the backdrop rather than under the free panel, so
        // SpinForFreePanel.SetActive has to switch them itself. The prize animation is not in this
        // tree, since the caller hangs it.
        return view.Stretched().With(show).Holding(
            Kit.Backdrop("backdrops/fair"),
            free.skin!,
            Kit.Sparkles(1000, 420, rate: 3).At(0, 470),
            Kit.Box(0, 0).At(0, HubY).Holding(
                new Image("wheel/stand").At(0, -100),
                face,
                show.highlight,
                new Image("wheel/rim"),
                view.bulbs.Holding(view.bulbs.bulb1, view.bulbs.bulb2),
                pointer.With(new Image("wheel/pointer")).At(0, 462)),
            Kit.Ribbon("Wheel/Title", 700).At(0, -462),
            show.host.At(-412, -905).Scaled(0.64f),
            free,
            view.spinPurchasePanel,
            view.collectPanel,
            BackButton().At(440, ButtonY),
            view.moneyParticles);
    }

    /// <summary>
    /// The gate decides whether the badge may show at all, and the spin button lets it ignore taps
    /// during autospin.
    /// </summary>
    public static Button Badge(LocationBlock gate, SpinButton spinButton) =>
        SideButtons.Button("WheelBadge", "icons/daily-bonus", Hue.Green, Kit.Heading("Buttons/Free", TypeSize.Small, color: Palette.Lemon))
            .With(new DailyBonusButton { locationBlock = gate, spinButton = spinButton });

    /// <summary>
    /// Turns an empty box about the hub and moves the picture out along the box's own axis. Sector
    /// 2 is turned by 90 degrees, so its picture lies 212 to the left of the hub. The view's
    /// amounts use the same angle function, which keeps each over its picture.
    /// </summary>
    static SceneObject Heap(string icon, int sector) =>
        Kit.Box(0, 0).Rotated(DailyBonusView.GetAngleForSector(sector, Heaps.Length)).Holding(
            Kit.Picture($"icons/{icon}", icon is "money" or "money-bag" ? 100 : 132).At(0, HeapRadius));

    /// <summary>
    /// Makes one copy for each sector. The text starts empty and is offset from the view's own
    /// centre, so turning the view carries it round the wheel.
    /// </summary>
    static RewardView Amount()
    {
        var text = Kit.Number("", TypeSize.Title, 200).At(0, AmountRadius);
        return new RewardView { text = text }.Holding(text);
    }

    static LightBulbs Bulbs() =>
        new() { bulb1 = Unlit("wheel/bulbs-odd"), bulb2 = Unlit("wheel/bulbs-even"), bulbSpeed = 0.1f, interval = 0.08f };

    /// <summary>
    /// Has a canvas of its own, one step above the reward screens, so the coins fall in front of
    /// the prize. Build hides it until the view presents a prize.
    /// </summary>
    static SceneObject Coins() =>
        Canvas.Overlay("WheelCoins", SortOrders.RewardScreens + 1).Holding(Kit.Shower(seconds: 0.8f).At(0, HubY));

    /// <summary>
    /// Starts fully transparent, for lights that are only brought up later.
    /// </summary>
    static Image Unlit(string path) => new(path) { Alpha = 0 };

    static Image Offer(string term, Hue hue) => Kit.Tag(term, hue, 440, 66).At(0, 92);

    /// <summary>
    /// The skin must be set here, because Build hangs it without a null check.
    /// </summary>
    static SpinForFreePanel FreePanel()
    {
        var panel = new SpinForFreePanel
        {
            button = Kit.Button("SpinWheel", "Wheel/Spin", ButtonStyle.Confirm, ButtonWidth, ButtonHeight),
            label = Kit.Heading("Wheel/Ready", TypeSize.Body, 440, Palette.Lemon),
            skin = Kit.Box(0, 0).At(0, HubY).Holding(Kit.Rays(1700, Palette.Lemon.WithAlpha(0.7f))),
        };
        return panel.Holding(
            panel.label.At(0, PodiumY),
            panel.button.At(0, ButtonY).With(Kit.Pulse(0.025f, 1.4f)));
    }

    static SpinPanel PurchasePanel(Button buy)
    {
        // The label stays empty until the view writes the time left, which it does only while the
        // cooldown runs.
        var panel = new SpinPanel { button = buy, label = Kit.Number("", TypeSize.Number, 260, Palette.Lemon).Named("WheelCountdown") };
        return panel.Holding(
            Kit.Text("Wheel/NextFree", TypeSize.Small, 440, Palette.Lilac).At(0, PodiumY + 32),
            panel.label.At(0, PodiumY - 14),
            buy.At(0, ButtonY - 20));
    }

    static CollectPanel CollectPanel()
    {
        var button = Kit.Button("CollectWheelPrize", "Buttons/Collect", ButtonStyle.Reward, ButtonWidth, ButtonHeight);
        // The label is the button's own caption, so SetText would change the words on the button,
        // and only the button needs placing.
        return new CollectPanel { button = button, label = button.Caption }.Holding(button.At(0, ButtonY));
    }

    /// <summary>
    /// Fires the same signal as the badge, with the slot machine as its target.
    /// </summary>
    static Button BackButton() =>
        Kit.IconButton("LeaveWheel", "icons/arrow-right")
            .With(new BlockComponent())
            .OnClick(() => SignalBus.Fire(new SwitchUIContainerSignal { container = ContainerType.SlotMachine }));
}
