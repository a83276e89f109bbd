/*
 * Puts together the scene of an offer window out of ready-made parts. PartyForThree and PoolParty
 * differ in the scenery, text prefix, product and colour that they hand to Build. Build makes
 * three cards through Step, puts each in a holder, then gives the cards to the window and the
 * holders to the window's animator. The middle card is the paid one and the outer two are free.
 * ProductOf works the other way round: WeeklyOfferManager uses it to get from a window's alias to
 * the product sold there.
 */
using Quenloy.Shop.Purchases;
using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Offers;

/// <summary>Builds the two families of weekly offer windows: three friends at a party, over the cards of the three steps.</summary>
public static class PartyLayout
{
    /// <summary>
    /// ProductOf compares aliases with this text, so it must equal the windowAlias that the offers'
    /// config gives the pool windows; an alias that differs in any way is taken for the party and
    /// its product.
    /// </summary>
    public const string PoolPartyWindow = "PoolPartyWindow";
    public const string PartyProduct = "party_of_three";
    public const string PoolPartyProduct = "pool_party";

    const float CardWidth = 320;
    const float CardHeight = 640;
    /// <summary>
    /// Exceeds CardWidth by 30, which is the gap between neighbouring cards.
    /// </summary>
    const float CardPitch = 350;
    const float CardsY = -400;

    static readonly string[] BestClothes = ["accessories-special", "shirt-special", "skirt-special", "shoes-special"];

    public static SceneObject PartyForThree() => Build(
        "Offers/Party",
        PartyProduct,
        Hue.Coral,
        "backdrops/party",
        Guest("girl1", "wave", -330),
        Guest("girl3", "cheer", 310),
        Guest("girl2", "laugh", 0),
        Kit.Picture("offers/party-table", 1080, 1300).Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom),
        Kit.Confetti(seconds: 1));

    public static SceneObject PoolParty() => Build(
        "Offers/Pool",
        PoolPartyProduct,
        Hue.Blue,
        "backdrops/poolside",
        Guest("girl4", "proud", -300, y: 104, scale: 0.55f),
        Guest("girl6", "wave", 300, y: 104, scale: 0.55f),
        Guest("girl5", "cheer", 0, y: 98, scale: 0.55f),
        Lantern(-450, -10, 2.6f),
        Lantern(-150, 0, 3.4f),
        Lantern(160, -14, 2.9f),
        Lantern(455, 0, 3.7f),
        Kit.Sparkles(1000, 700).At(0, 420));

    /// <summary>The product that the paid step of the offers shown in this window sells.</summary>
    public static string ProductOf(string windowAlias) => windowAlias == PoolPartyWindow ? PoolPartyProduct : PartyProduct;

    /// <summary>
    /// The defaults suit the party scene; the pool scene passes its own height and scale.
    /// </summary>
    static RigView Guest(string who, string pose, float x, float y = -330, float scale = 0.86f) =>
        new RigView($"cast/{who}").Wearing(BestClothes).Playing(pose).At(x, y).Scaled(scale);

    /// <summary>
    /// The empty box carries glow and picture together, so both sway as one. The callers give each
    /// lantern another period, from 2.6 to 3.7, so that the row does not swing in unison.
    /// </summary>
    static SceneObject Lantern(float x, float y, float period) => Kit.Box(0, 0).At(x, y)
        .With(new IdleMotion { Bob = 6, Rock = 3, Period = period })
        .Holding(Kit.Glow(260), Kit.Picture("offers/lantern", 130));

    /// <summary>
    /// The terms prefix needs two texts to its name: "Offers/Party" is looked up as
    /// "Offers/PartyTitle" and "Offers/PartyLine".
    /// </summary>
    static SceneObject Build(string terms, string productId, Hue hue, string backdrop, params ISceneNode[] scenery)
    {
        // Only index 1 gets a product, which makes it the paid step; buyText below relies on that
        // position.
        PartyForThreeItem[] steps = [Step(0, hue, null), Step(1, hue, productId), Step(2, hue, null)];
        var deadline = PurchaseLayout.Deadline("TimeLeft", out var countdown);
        var header = new MoveElement { offset = new Vector2(0, 420) }.At(0, 820).Holding(
            Kit.Ribbon($"{terms}Title", 800, hue).At(-30, 30),
            Kit.Heading($"{terms}Line", TypeSize.Body, 980, Palette.Lemon).At(0, -86));
        var footer = new MoveElement { offset = new Vector2(0, -320) }.At(0, -840).Holding(
            Kit.Heading("Offers/InOrder", TypeSize.Small, 980).At(0, 62),
            deadline.At(0, -30));
        // With a holder around each card, the animator can move and fade it while the card's own
        // inner layout stays untouched.
        var holders = Array.ConvertAll(steps, step => new MoveElement { offset = new Vector2(0, -260) }.Holding(step));
        var content = new PartyForThreeAnimator
        {
            mainCanvas = new CanvasFadeElement { fadeDuration = 0.2f },
            header = header,
            items = holders,
            canvases = Array.ConvertAll(holders, holder => holder.Object.AddComponent(new CanvasFadeElement { fadeDuration = 0.25f })),
            bottomElement = footer,
        };
        foreach (var (index, holder) in holders.Index())
        {
            // Centres the row on the middle card: indexes 0, 1 and 2 land at x -350, 0 and 350.
            holder.At((index - 1) * CardPitch, CardsY);
        }

        // Half a pitch left of the holder's centre, at x -175, lies the middle of the gap to the
        // card before. As a child of the holder, the arrow belongs to the card that it points to;
        // the first card has none before it and so gets no arrow.
        holders[1].Holding(Arrow());
        holders[2].Holding(Arrow());

        var window = new PartyForThreeWindow
        {
            items = steps,
            timeEndText = countdown,
            buyText = steps[1].button.Caption,
            animator = content,
            moneyAnimation = RewardLayout.OverWindows.Money().AsGift(),
            energyAnimation = RewardLayout.OverWindows.FreeEnergy(),
        };
        // Filled only now, because the closer needs the window and the window had to be given its
        // animator first.
        content.With(content.mainCanvas).Stretched().Holding([header, .. holders, footer, Kit.Closer(window)]);
        return Kit.FullScreen(window, backdrop, [.. scenery, content, window.moneyAnimation, window.energyAnimation]);

        static Image Arrow() => Kit.Picture("icons/arrow-right", 84).At(-CardPitch / 2, 130);
    }

    static PartyForThreeItem Step(int index, Hue hue, string? productId)
    {
        var name = $"Step{index + 1}";
        var store = productId is null ? null : Kit.BuyButton(name, productId, 276, 120, greysOffline: false);
        // A free step has no store button and gets a plain one; from here on both kinds are placed
        // and clicked alike.
        var button = (store?.Button ?? Kit.Button(name, "Buttons/Free", ButtonStyle.Confirm, 276, 120)).At(0, -226);
        var money = Amount(VelderCurrencyType.Money);
        var energy = Amount(VelderCurrencyType.Energy);
        // Periods of 2, 2.3 and 2.6 on the three cards keep the chests from bobbing in step.
        var chest = new Image().Sized(200).With(new IdleMotion { Bob = 5, Period = 2 + (index * 0.3f) });
        // A tap on the chest's bubble is passed on as a click of the step's button, so both act
        // the same.
        var bubble = Kit.Pressable($"{name}Bubble", Kit.Picture("offers/bubble", 264).Holding(chest)).At(0, 160).OnClick(button.Click);
        bubble.Object.Find<ButtonLook>()!.Greys = false;

        var stamp = new FadeInElement().With(new Image("icons/tick")).Sized(190);
        var card = new BuyItem { checkFade = stamp, fader = CardBack(hue).Hidden() };
        var step = new PartyForThreeItem
        {
            items = [money.Label, energy.Label],
            button = button,
            iapButton = store,
            lockItem = Kit.Picture("icons/padlock", 96).At(122, -162),
            check = CardBack(hue).Holding(
                Kit.Rays(CardWidth, Color.White),
                Kit.Sparkles(240, 520, rate: 3),
                Kit.Picture("icons/tick", 190),
                Kit.Heading("Offers/Taken", TypeSize.Number, 270).At(0, -180)),
            text = Kit.Column(4, money, energy).At(0, -62),
            background = Kit.Panel(PanelStyle.Inset, 276, 172).At(0, -62),
            chest = chest,
            bubbleButton = bubble,
            buyItem = card,
        };
        // On a free step store is null, and neither handler is attached.
        store?.PurchaseCompleted += step.OnPurchaseCompleted;
        store?.PurchaseFailed += step.OnPurchaseFailed;

        var ground = Kit.Panel(store is null ? PanelStyle.Paper : PanelStyle.Highlight);
        return step.With(card).Sized(CardWidth, CardHeight)
            .Holding(ground, step.background, step.text, bubble, button, step.lockItem, card.fader, stamp, step.check);
    }

    static AmountView Amount(VelderCurrencyType currency) => Kit.Amount(Icons.Of(currency), size: TypeSize.Body);

    /// <summary>
    /// Hue.Coral gives "ui/tile-coral", so a hue needs a picture under its lower-case name. The
    /// invariant form keeps that name the same whatever the device's language. A new picture is
    /// made at each call, as a card uses two: the fader and the check.
    /// </summary>
    static Image CardBack(Hue hue) => Kit.Picture($"ui/tile-{hue.ToString().ToLowerInvariant()}").Stretched();
}
