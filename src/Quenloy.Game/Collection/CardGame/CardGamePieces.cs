/*
 * Wires the card game's art and the shared Kit controls into finished pieces: a method builds its
 * scene objects, hands the same objects to the component that will drive them, and returns the
 * result for a layout to place. Nothing is kept between calls, so they need no order. Two
 * conventions tie the pieces together: rewards go by place, so icons, counters and tiles share one
 * order, and rows are centred by Offset, whose result is multiplied by a spacing.
 */
using Quenloy.Collection.Teachers;

namespace Quenloy.Collection.CardGame;

/// <summary>Builds the things that the card game's pages and windows are laid out with.</summary>
static class CardGamePieces
{
    public const float WideButton = 560;

    // The place of each kind in every list of rewards.
    public const int Energy = 0;
    public const int Money = 1;
    public const int Chests = 2;
    public const int Jewelry = 3;

    const float CardSpacing = 258;
    const float MarkerSpacing = 150;
    /// <summary>
    /// Shared by the free sign, the purchase button and the lock's text, so two of them shown
    /// together on a teacher's card would overlap.
    /// </summary>
    const float OfferRow = -238;

    // The ring round the current level turns at 30 degrees a second at the steady 60 frames a second.
    const float RingDegreesPerFrame = -0.5f;

    /// <summary>
    /// RewardsPanel and Card index what is built from this array by the constants above. A kind
    /// moved here must move there too, and in the widths of Pot, or an amount lands beside another
    /// kind's icon.
    /// </summary>
    static readonly string[] RewardIcons =
    [
        Icons.Of(VelderCurrencyType.Energy),
        Icons.Of(VelderCurrencyType.Money),
        Icons.Chest(1),
        Icons.Of(VelderCurrencyType.Jewelry),
    ];

    /// <summary>
    /// The free sign and the lock cover are children of the main button, the cover last so that it
    /// lies over the portrait, name and prize. The purchase button is added beside the main button,
    /// after it, and so stays a button of its own on top.
    /// </summary>
    public static TeacherCard TeacherCard(CardGameGirlConfig girl)
    {
        var name = girl.bonusType.Role;
        var free = Kit.Tag("CardGame/PlayFree", Hue.Green, 350, 92).With(Kit.Pulse(0.03f, 1.4f));
        var purchase = Kit.PriceButton($"Buy{name}", Icons.Of(VelderCurrencyType.Money), width: 360, height: 108);
        var cover = LockCover(girl.unlockLevel);
        var main = Kit.Pressable($"Play{name}", new SceneObject().Sized(450, 660).Holding(
            Kit.Picture(ArtOf("portrait", girl.bonusType), 400, 420).At(0, 96),
            Kit.Picture(ArtOf("frame", girl.bonusType), 450, 660),
            Kit.Text($"Teachers/{name}Name", width: 370).At(0, -152),
            PrizeTag(girl.multiplier).At(0, -88),
            free.At(0, OfferRow),
            cover));
        main.Object.Find<ButtonLook>()!.Greys = false;

        // Starts transparent and lets clicks through, so the card can't be seen or used until its
        // canvasGroup changes. Text written to unlockPrice appears on the purchase button, whose
        // caption it is.
        var card = new TeacherCard
        {
            mainButton = main,
            freeSign = free,
            purchaseButton = purchase,
            unlockPanel = cover,
            unlockPrice = purchase.Caption,
            moveElement = new MoveElement { offset = new Vector2(0, -260), duration = 0.5f },
            canvasGroup = new CanvasGroup { Alpha = 0, BlocksRaycasts = false },
        };
        return card.With(card.moveElement, card.canvasGroup).Named($"{name}Card").Sized(main.Object.Size)
            .Holding(main, purchase.At(0, OfferRow));
    }

    public static List<Card> Cards(List<TeacherBonusType> teachers) =>
        [.. Enumerable.Range(0, CardGameRewardsProvider.CardsPerLevel).Select(place => Card(place, teachers))];

    /// <summary>
    /// The rigs follow the order of the teachers, as a card's backSprites do, so one index means
    /// the same teacher in both when both are built from the same list.
    /// </summary>
    public static CardGameGirlsController Dealers(List<TeacherBonusType> teachers)
    {
        var girls = teachers.ConvertAll(teacher => new RigView(teacher.Rig).Hidden());
        return new CardGameGirlsController { girls = girls }.Holding(girls);
    }

    public static CardGameLevelIndicator LevelIndicator(int levels)
    {
        var indicator = new CardGameLevelIndicator
        {
            completedSprite = Sprite.Load("card-game/chip-won"),
            uncompletedSprite = Sprite.Load("card-game/chip"),
            indicatorItems = [.. Enumerable.Range(0, levels).Select(_ => Marker())],
        };
        indicator.Holding(Kit.Panel(PanelStyle.Pill, levels * MarkerSpacing, 56));
        foreach (var (level, marker) in indicator.indicatorItems.Index())
        {
            // With 5 levels the offsets run from -2 to 2, which puts the markers at -300, -150, 0,
            // 150 and 300 on a panel 750 wide. The ring is added before the chip and so lies
            // behind it.
            var place = new Vector2(Offset(level, levels) * MarkerSpacing, 0);
            indicator.Holding(marker.activeObject.At(place), marker.image.At(place));
        }

        return indicator;
    }

    /// <summary>A button that says what it does, above its price in money. The price is its caption.</summary>
    public static Button PayButton(string name, string term, ButtonStyle style)
    {
        var words = Kit.Heading(term, TypeSize.Number, WideButton - 64);
        var price = Kit.Amount(Icons.Of(VelderCurrencyType.Money), size: TypeSize.Body);
        price.Label.Named("Caption");
        // The cast goes by number, so ButtonStyle and Hue must keep matching values for the
        // outlines to suit the button.
        words.OutlineColor = price.Label.OutlineColor = Palette.Dark((Hue)style);
        return Kit.Button(name, style, WideButton, 190, Kit.Column(0, words, price));
    }

    /// <summary>A hand of small cards, the last one on top.</summary>
    public static SceneObject Fan(params string[] cards)
    {
        var fan = new SceneObject("Fan");
        foreach (var (place, card) in cards.Index())
        {
            // Three cards get -1, 0 and 1: they stand at -34, 0 and 34, turned by 14, 0 and -14
            // degrees. Two cards get -0.5 and 0.5, so they stand at -17 and 17.
            var spread = Offset(place, cards.Length);
            fan.Add(Kit.Picture($"card-game/{card}", 114, 162).At(spread * 34, 0).Rotated(spread * -14));
        }

        return fan;
    }

    /// <summary>The totals on the table.</summary>
    public static CardGameRewardsPanel Pot()
    {
        float[] widths = [190, 290, 170, 170];
        // Zip stops at the shorter list, so a new icon without a width would get no counter. The
        // list is built once, which keeps the labels and the objects passed on below parts of the
        // same counters.
        var counters = RewardIcons.Zip(widths, (icon, width) => Kit.Counter(icon, width, 80)).ToList();
        return RewardsPanel(counters, counters.ConvertAll(counter => counter.Object))
            .Named("Pot")
            .With(new StackLayout { Horizontal = true, Spacing = 48, Padding = new Insets(28, 0, 0, 0) })
            .Holding(Kit.Heading("CardGame/Pot", TypeSize.Body, color: Palette.Lemon).With(new IgnoreLayout()).At(0, 84));
    }

    public static List<RewardTile> RewardTiles(float width = 236) =>
        [.. RewardIcons.Select(icon => Kit.RewardTile(icon, "0", width, width * 1.15f))];

    /// <param name="amounts">In the order of <see cref="RewardIcons"/>.</param>
    /// <param name="items">What the panel holds, and hides when an amount is nothing.</param>
    public static CardGameRewardsPanel RewardsPanel(IReadOnlyList<AmountView> amounts, List<SceneObject> items) =>
        new CardGameRewardsPanel
        {
            energyReward = amounts[Energy].Label,
            moneyReward = amounts[Money].Label,
            chestReward = amounts[Chests].Label,
            activationReward = amounts[Jewelry].Label,
            energyItem = items[Energy],
            moneyItem = items[Money],
            chestItem = items[Chests],
            activationItem = items[Jewelry],
        }.Holding(items);

    static Card Card(int place, List<TeacherBonusType> teachers)
    {
        var face = new Image().Sized(216, 306);
        // All four icons lie on the same spot, so the card has to show just the one that fits its
        // reward.
        var icons = Array.ConvertAll(RewardIcons, icon => Kit.Picture(icon, 132).At(0, 34));
        var card = new Card
        {
            button = Kit.Pressable($"Card{place + 1}", face),
            background = face,
            cardFrontBg = Sprite.Load("card-game/face"),
            loseBg = Sprite.Load("card-game/joker"),
            backSprites = teachers.ConvertAll(teacher => Sprite.Load(ArtOf("back", teacher))),
            rewardAmount = Kit.Number(size: 44, width: 166).At(0, -82),
            energyRewardSprite = icons[Energy],
            moneyRewardSprite = icons[Money],
            chestRewardSprite = icons[Chests],
            activityRewardSprite = icons[Jewelry],
        };
        face.Holding(icons).Holding(card.rewardAmount);
        // The component joins its button's object, so placing the button places the card. Four
        // cards have offsets from -1.5 to 1.5 and stand at -387, -129, 129 and 387, with gaps of
        // 42 between faces 216 wide.
        card.button.With(card).At(Offset(place, CardGameRewardsProvider.CardsPerLevel) * CardSpacing, 0);
        return card;
    }

    static CardGameLevelIndicator.LevelIndicatorItem Marker()
    {
        var number = Kit.Number(size: TypeSize.Body).At(0, 4);
        // The ring stays outside the image, so that SetLevel can switch it off without hiding the
        // chip. The number is a child of the image and moves with it. The image has no sprite
        // until SetLevel gives it one.
        return new CardGameLevelIndicator.LevelIndicatorItem
        {
            activeObject = Kit.Picture("card-game/chip-ring", 176)
                .With(new RotationComponent { speed = RingDegreesPerFrame }, Kit.Pulse(0.04f, 2.4f)),
            text = number,
            image = new Image().Sized(108).Holding(number),
        };
    }

    static Image PrizeTag(float multiplier)
    {
        var tag = Kit.Tag(null, Hue.Gold, 300, 66);
        tag.Caption.SetTerm("CardGame/Prizes", multiplier);
        return tag;
    }

    static SceneObject LockCover(int unlockLevel)
    {
        var needs = Kit.Tag(null, Hue.Grey, 370, 92);
        needs.Caption.SetTerm("CardGame/Locked", unlockLevel);
        return new SceneObject("Lock").Holding(
            Kit.Picture("card-game/lock-cover", 450, 660),
            Kit.Picture("icons/padlock", 150).At(0, 30),
            needs.At(0, OfferRow));
    }

    /// <summary>How many places from the middle of a row one of its places is.</summary>
    static float Offset(int place, int count) => place - ((count - 1) / 2f);

    /// <summary>
    /// The invariant lower case keeps the asset names the same under every system language. "back"
    /// with the role "Nurse" gives "card-game/back-nurse".
    /// </summary>
    static string ArtOf(string piece, TeacherBonusType teacher) => $"card-game/{piece}-{teacher.Role.ToLowerInvariant()}";
}
