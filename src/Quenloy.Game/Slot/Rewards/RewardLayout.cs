/*
 * Assembles the object trees of the reward screens and hands back the component that plays each
 * one. A public method makes the dimmer, the words and a RewardFlight, gives them to a new screen,
 * and lets Layer hang everything under one hidden overlay; MoneyScreen, EnergyScreen and ItemLayer
 * hold what related screens share. An instance keeps nothing but its sort order, and each call
 * builds a new tree, so callers should keep the screen they get. The curtain, the spin coins and
 * the energy pay-back have no dimmer and build their overlays without Layer.
 */
using Quenloy.MainScreen.Screens;
using Quenloy.Slot.Events;

namespace Quenloy.Slot.Rewards;

/// <summary>Builds the reward screens. Each is a hidden layer over the whole screen, so it can hang anywhere in its owner's tree.</summary>
/// <param name="sortOrder">The order of the layers that this builds.</param>
public sealed class RewardLayout(int sortOrder)
{
    /// <summary>For the rewards of the wheel, the machine and the rooms.</summary>
    public static readonly RewardLayout OverScreens = new(SortOrders.RewardScreens);

    /// <summary>For rewards that a window hands out.</summary>
    public static readonly RewardLayout OverWindows = new(SortOrders.Windows + 10);

    const float Darkness = 0.82f;
    /// <summary>
    /// Replaces Darkness on the screens that go through ItemLayer.
    /// </summary>
    const float Dusk = 0.6f;
    const float HeaderY = 480;
    const float PictureY = 90;
    const float AmountY = -235;
    const float HeapSize = 520;
    const float PieceSize = 130;

    /// <summary>
    /// Flight time of money and keys, half of RewardFlight's default of 0.6, which energy and the
    /// other items keep.
    /// </summary>
    const float BurstSeconds = 0.3f;

    /// <summary>
    /// Places for the screen's own counter icon, used when the caller gives no target.
    /// </summary>
    static readonly Vector2 MoneyCorner = new(-455, 868);
    static readonly Vector2 EnergyCorner = new(-290, -548);

    /// <param name="target">The icon that the coins fly to; without one the screen shows its own.</param>
    public SlotMoneyAnimation Money(SceneObject? target = null) =>
        MoneyScreen(target, (dimmer, page, flight) => new SlotMoneyAnimation { backgroundImage = dimmer, page = page, flight = flight });

    /// <inheritdoc cref="Money"/>
    public FreeMoneyAnimation FreeMoney(SceneObject? target = null) =>
        MoneyScreen(target, (dimmer, page, flight) => new FreeMoneyAnimation { backgroundImage = dimmer, page = page, flight = flight });

    /// <param name="target">The icon that the bolts fly to; without one the screen shows its own.</param>
    public SlotEnergyAnimation Energy(SceneObject? target = null) =>
        EnergyScreen(target, (dimmer, page, flight) => new SlotEnergyAnimation { backgroundImage = dimmer, page = page, flight = flight });

    /// <inheritdoc cref="Energy"/>
    public FreeEnergyAnimation FreeEnergy(SceneObject? target = null)
    {
        var screen = EnergyScreen(
            target,
            (dimmer, page, flight) => new FreeEnergyAnimation { backgroundImage = dimmer, page = page, flight = flight });

        // No bolts fly from this screen, so the icon that would stand in for a counter is not shown.
        if (target is null)
        {
            // Only the screen's own icon is switched off; an icon passed as target belongs to the
            // caller and keeps its state.
            screen.flight.flyTarget.Active = false;
        }

        return screen;
    }

    public SlotInAppEnergyAnimation BoughtEnergy(SceneObject target) =>
        EnergyScreen(
            target,
            (dimmer, page, flight) => new SlotInAppEnergyAnimation { backgroundImage = dimmer, page = page, flight = flight });

    public SlotJackpotMoneyAnimation JackpotMoney(SceneObject target)
    {
        var sign = new RigView("props/jackpot-header");
        // The rig sits inside a box of its own, because RewardPage.Reset scales the header to
        // nothing: that scale lands on the box, while headerAnimation refers to the rig itself.
        var page = Page(
            Kit.Box(0, 0).Holding(sign, Kit.Heading("Rewards/Jackpot", TypeSize.Banner, 560, Palette.Lemon)),
            TapPrompt());
        var shower = new SlotMoneyParticlesAnimation { particles = [Kit.Shower(seconds: 2).At(0, PictureY).Hidden()], duration = 3.6f };
        var flight = MoneyFlight(target);
        var screen = new SlotJackpotMoneyAnimation
        {
            backgroundImage = Dimmer(),
            page = page,
            flight = flight,
            headerAnimation = sign,
            startAnimation = new("start", loop: false),
            idleAnimation = new("idle", loop: true),
            particlesAnimation = shower,
        };
        // The shower is not part of the page or the flight, so it has to be listed here to get
        // into the tree.
        return Layer(screen, "JackpotScreen", [shower.Holding(shower.particles), flight.flyItemsParent, .. Pieces(page)]);
    }

    public SlotJackpotAnimation Gold(SceneObject target)
    {
        var flight = ItemFlight(VelderCurrencyType.Gold, target, "gold-bar");
        return ItemLayer(new SlotJackpotAnimation { backgroundImage = Dimmer(), flight = flight, amount = ItemAmount() }, "GoldScreen");
    }

    public SlotEventItemAnimation EventItems(SceneObject target)
    {
        var flight = ItemFlight(VelderCurrencyType.EventItems, target, "sparkle");
        var screen = new SlotEventItemAnimation { backgroundImage = Dimmer(), flight = flight, amount = ItemAmount(), itemSprites = [] };
        // Each event gets one entry, whose large sprite and flying piece come from the same icon
        // path, so the two match whichever event is running.
        foreach (var eventId in SlotEventPictures.EventIds)
        {
            var icon = $"icons/{SlotEventPictures.ArtName(eventId)}";
            screen.itemSprites.Add(new(eventId, Sprite.Load(icon), Piece(icon)));
        }

        return ItemLayer(screen, "EventItemsScreen");
    }

    public SlotJewelryAnimation Jewelry(SceneObject target)
    {
        var flight = ItemFlight(VelderCurrencyType.Jewelry, target, "gem");
        return ItemLayer(new SlotJewelryAnimation { backgroundImage = Dimmer(), flight = flight, amount = ItemAmount() }, "JewelryScreen");
    }

    public SlotKeysAnimation Keys(SceneObject target)
    {
        var flight = ItemFlight(VelderCurrencyType.Keys, target, "key");
        flight.flyDuration = BurstSeconds;
        // The picture stays hidden but is still needed: RewardFlight starts its copies from the
        // picture's world position, so moving it moves the place where the keys appear.
        flight.picture.At(0, -60).Hidden();
        // Goes straight to Layer instead of ItemLayer, as this screen has no amount label. Its
        // dimmer starts hidden, yet must exist because SlotAnimation requires one.
        return Layer(new SlotKeysAnimation { backgroundImage = Dimmer().Hidden(), flight = flight }, "KeysFlight", flight.flyItemsParent);
    }

    public SlotRaidAnimation RaidIntro(RaidCurtain curtain)
    {
        // Children are placed relative to the box: the heading ends up at 90 - 330 = -240, about
        // where other screens show their amount.
        var icon = Kit.Box(0, 0).At(0, PictureY).Holding(
            Kit.Rays(1300, Palette.Lilac),
            Kit.Glow(900, Palette.Coral).With(Kit.Pulse(0.2f, 1)),
            Kit.Picture("icons/mask", 620).With(new IdleMotion { Rock = 5, Period = 1.2f }),
            Kit.Heading("Rewards/Raid", TypeSize.Giant, 960, Palette.Lemon).At(0, -330));
        // The curtain is only referenced, not added to this layer: it has its own overlay, and a
        // child of this one would vanish when the intro hides.
        return Layer(new SlotRaidAnimation { backgroundImage = Dimmer(), robberyIcon = icon, curtain = curtain }, "RaidIntro", icon);
    }

    public SlotSecretRoomOpenAnimation SecretRoomOpen()
    {
        // This screen has no RewardPage, but its hint lands at -235 - 250 = -485, the height of
        // the prompt on the other pages.
        var screen = new SlotSecretRoomOpenAnimation
        {
            backgroundImage = Dimmer(),
            header = Kit.Ribbon("Rewards/SecretRoom", 940).At(0, HeaderY),
            image = Kit.Box(0, 0).At(0, PictureY).Holding(Kit.Rays(), Kit.Picture("icons/secret-room", HeapSize), Kit.Sparkles()),
            text = Kit.Box(0, 0).At(0, AmountY).Holding(
                Kit.Paragraph("Rewards/SecretRoomText", 860, TypeSize.Number, Palette.Cream).At(0, -60),
                Kit.TapHint().At(0, -250)),
        };
        return Layer(screen, "SecretRoomOpened", screen.image, screen.header, screen.text);
    }

    /// <summary>The curtain hangs above the raid as well as above the machine.</summary>
    public static RaidCurtain Curtain()
    {
        var curtain = new RaidCurtain { blinkItemTop = Half(), blinkItemBottom = Half().Scaled(1, -1) };
        // Uses a fixed order instead of an instance's, hence the static method. The component goes
        // on the overlay itself, so when Play sets Object.Active it shows or hides both halves
        // together.
        return Canvas.Overlay("RaidCurtain", SortOrders.Raid + 1)
            .With(new HitArea(), new SwipeShield())
            .Holding(curtain.blinkItemBottom, curtain.blinkItemTop)
            .Hidden()
            .Object.AddComponent(curtain);

        // The pivot lies 0.004 * 968, or about 4 units, above the lower edge. With both halves at
        // position 0, the upper one reaches 4 units below the middle and the mirrored lower one 4
        // units above it, so they overlap by about 8 and leave no gap at the seam.
        static Image Half() => Kit.Picture("slot/curtain", Screen.DesignWidth, 968).Pivoted(new Vector2(0.5f, 0.004f));
    }

    /// <summary>The coins of a winning spin: a fountain over the reels, and a few that fly on to the counter.</summary>
    public SlotMoneyParticlesAnimation SpinCoins(Vector2 from, SceneObject target)
    {
        var coins = new SlotMoneyParticlesAnimation { particles = [Burst(), Burst()], duration = 1.7f };
        return Canvas.Overlay("SpinCoins", sortOrder).Holding(coins.particles).Object.AddComponent(coins);

        // Starts hidden because CoinStream sends its coins in OnEnable: a visible burst would fire
        // as soon as it was built. Six coins, 0.07 s apart and 0.7 s in flight, are all home after
        // roughly 1.05 s, within the duration of 1.7 above.
        SceneObject Burst() => new CoinStream { coin = Piece(Icons.Of(VelderCurrencyType.Money), 96), target = target }
            .At(from)
            .Holding(Kit.Shower(seconds: 0.1f))
            .Hidden();
    }

    public SlotEnergyPayBackAnimation EnergyPayBack(Vector2 position)
    {
        var amount = Kit.Amount(Icons.Of(VelderCurrencyType.Energy), size: TypeSize.Banner).At(position);
        // The group sits on the whole amount view, so the icon and the number are affected
        // together.
        var note = amount.Object.AddComponent(new CanvasGroup());
        var payBack = new SlotEnergyPayBackAnimation { value = amount.Label, note = note, delay = 0.6f };
        return Canvas.Overlay("EnergyPayBack", sortOrder).Holding(amount).Object.AddComponent(payBack);
    }

    // The page pops its prompt in and out, so the hint breathes inside it rather than fighting the pop.
    static SceneObject TapPrompt() => Kit.Box(0, 0).Holding(Kit.TapHint().At(0, 0));

    /// <summary>
    /// The Button is required: SlotAnimation.OnCreate looks it up on the background to receive
    /// taps, and fails to find its click source without it.
    /// </summary>
    static Image Dimmer() => Kit.Dimmer().With(new Button(), new SwipeShield()).Named("RewardBackground");

    /// <summary>
    /// Wraps a factory rather than a finished picture, so flying copies can be made when they are
    /// needed.
    /// </summary>
    static Template<SceneObject> Piece(string icon, float size = PieceSize) => new(() => Kit.Picture(icon, size));

    /// <summary>
    /// Sits just under the item picture, which is 380 high around -90 and so ends at -280.
    /// </summary>
    static Label ItemAmount() => Kit.Number("", TypeSize.Giant, 600, Palette.Lemon).Named("RewardAmount").At(0, -305);

    /// <summary>
    /// Lays the words out around the heap, which spans 350 to -170: the header above it, then the
    /// amount, the VIP points and the prompt below. The amount starts empty, for the screen to fill
    /// in.
    /// </summary>
    static RewardPage Page(SceneObject header, SceneObject prompt) => new()
    {
        header = header.At(0, HeaderY),
        amount = Kit.Number("", TypeSize.Giant, 860, Palette.Lemon).Named("RewardAmount").At(0, AmountY),
        vipPoints = Kit.Amount(Icons.Of(VelderCurrencyType.VipPoints), size: TypeSize.Heading).At(0, -355),
        prompt = prompt.At(0, -485),
    };

    /// <summary>
    /// A new element of RewardPage must be added here as well, or it never joins the layer.
    /// </summary>
    static ISceneNode[] Pieces(RewardPage page) => [page.header, page.amount, page.vipPoints, page.prompt];

    static RewardFlight MoneyFlight(SceneObject? target)
    {
        var flight = Flight(VelderCurrencyType.Money, target, MoneyCorner, via: new Vector2(-120, 560), "coin");
        flight.flyDuration = BurstSeconds;
        return flight;
    }

    static RewardFlight ItemFlight(VelderCurrencyType currency, SceneObject target, string sound)
    {
        // The corner is left at its default because it is read only when there is no target, and
        // here one is mandatory.
        var flight = Flight(currency, target, default, via: new Vector2(200, 60), sound);
        flight.picture.Sized(380).At(0, -90);
        // The limit counts the picture too. PiecesOf gives 3 for a total of 3, but 6 for a total
        // of 40.
        flight.maxFlyItemsCount = 6;
        return flight;
    }

    /// <summary>
    /// Sets up the parts of a flight under one stage, which the caller must put into its layer. A
    /// given target is not moved there; it stays in its own tree, which works because RewardFlight
    /// measures the way in world positions. Without a target, an icon is added to the stage at the
    /// corner.
    /// </summary>
    static RewardFlight Flight(VelderCurrencyType currency, SceneObject? target, Vector2 corner, Vector2 via, string sound)
    {
        // A child is drawn over its parent, so the heap is a child too, in front of its own light.
        var heap = Kit.Picture(Icons.Heap(currency, 2)).Stretched();
        var picture = Kit.Box(HeapSize, HeapSize).At(0, PictureY)
            .Holding(Kit.Rays().Stretched(-260), heap, Kit.Sparkles(HeapSize, HeapSize));
        var waypoint = new SceneObject("Waypoint").At(via);
        var stage = new SceneObject("Flight").Holding(waypoint, picture);
        return new RewardFlight
        {
            picture = picture,
            itemImage = heap,
            flyItem = Piece(Icons.Of(currency)),
            flyItemsParent = stage,
            intermediateFlyPosition = waypoint,
            flyTarget = target ?? stage.Add(Kit.Picture(Icons.Of(currency), 114).At(corner)),
            arrivalSound = AudioClip.Load(sound),
        };
    }

    /// <summary>
    /// The caller supplies the construction because the screens have required members, which rules
    /// out a new() constraint; the delegate also keeps the concrete type, so FreeMoney needs no
    /// cast.
    /// </summary>
    T MoneyScreen<T>(SceneObject? target, Func<Image, RewardPage, RewardFlight, T> create)
        where T : SlotMoneyAnimation
    {
        var screen = create(Dimmer(), Page(Kit.Ribbon("Rewards/Money"), TapPrompt()), MoneyFlight(target));
        return Layer(screen, "MoneyScreen", [screen.flight.flyItemsParent, .. Pieces(screen.page)]);
    }

    T EnergyScreen<T>(SceneObject? target, Func<Image, RewardPage, RewardFlight, T> create)
        where T : SlotEnergyAnimation
    {
        // Unlike the money page, this one prompts with a real button instead of a hint to tap.
        var page = Page(Kit.Ribbon("Rewards/Energy"), Kit.Button("CollectEnergy", "Buttons/Collect", width: 500, height: 150));
        var flight = Flight(VelderCurrencyType.Energy, target, EnergyCorner, via: new Vector2(-330, -120), "energy");
        return Layer(create(Dimmer(), page, flight), "EnergyScreen", [flight.flyItemsParent, .. Pieces(page)]);
    }

    // These pass in a moment and ask for no tap, so the machine stays in view behind them.
    T ItemLayer<T>(T screen, string name)
        where T : SlotJackpotAnimation
    {
        // Dusk has to be set after Layer, which writes Darkness into the same field and would
        // overwrite an earlier value.
        Layer(screen, name, screen.flight.flyItemsParent, screen.amount).endValue = Dusk;
        return screen;
    }

    T Layer<T>(T screen, string name, params ISceneNode[] content)
        where T : SlotAnimation
    {
        // Overwrites any endValue set before the call.
        screen.endValue = Darkness;
        // The screen is added to the overlay's own object, so the Object.Active that SlotAnimation
        // sets in Show and Finish switches the entire layer. It is hidden from the start and stays
        // so until the screen plays. Content that is not passed in does not appear, even if the
        // screen has a reference to it.
        return Canvas.Overlay(name, sortOrder).Holding(screen.backgroundImage).Holding(content).Hidden().Object.AddComponent(screen);
    }
}
