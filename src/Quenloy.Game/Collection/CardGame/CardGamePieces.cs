using Quenloy.Collection.Teachers;

namespace Quenloy.Collection.CardGame;

/// <summary>Builds the things that the card game's pages and windows are laid out with.</summary>
static class CardGamePieces
{
    const float CardSpacing = 258;
    const float MarkerSpacing = 150;

    /// <summary>Energy, money, chests and jewelry: the order of every list of rewards.</summary>
    static readonly string[] RewardIcons =
    [
        Icons.Of(VelderCurrencyType.Energy),
        Icons.Of(VelderCurrencyType.Money),
        Icons.Chest(1),
        Icons.Of(VelderCurrencyType.Jewelry),
    ];

    public static TeacherCard TeacherCard(CardGameGirlConfig girl)
    {
        const float ButtonRow = -238;
        var name = NameOf(girl.bonusType);
        var free = Kit.Tag("CardGame/PlayFree", Hue.Green, 350, 92).With(new IdleMotion { Breathe = 0.03f, Period = 1.4f });
        var purchase = Kit.PriceButton($"Buy{name}", Icons.Of(VelderCurrencyType.Money), width: 360, height: 108);
        var cover = LockCover(girl.unlockLevel);
        var main = Kit.Pressable($"Play{name}", new SceneObject().Sized(450, 660).Holding(
            Kit.Picture(ArtOf("portrait", girl.bonusType), 400, 420).At(0, 96),
            Kit.Picture(ArtOf("frame", girl.bonusType), 450, 660),
            Kit.Text($"Teachers/{name}Name", width: 370).At(0, -152),
            PrizeTag(girl.multiplier).At(0, -88),
            free.At(0, ButtonRow),
            cover));
        main.Object.Find<ButtonLook>()!.Greys = false;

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
            .Holding(main, purchase.At(0, ButtonRow));
    }

    public static List<Card> Cards(List<TeacherBonusType> teachers) =>
        [.. Enumerable.Range(0, CardGameRewardsProvider.CardsPerLevel).Select(place => Card(place, teachers))];

    public static CardGameGirlsController Dealers(List<TeacherBonusType> teachers)
    {
        var girls = teachers.ConvertAll(teacher => new RigView($"cast/{NameOf(teacher).ToLowerInvariant()}").Hidden());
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
            var place = new Vector2(Offset(level, levels) * MarkerSpacing, 0);
            indicator.Holding(marker.activeObject.At(place), marker.image.At(place));
        }

        return indicator;
    }

    /// <summary>The totals on the table.</summary>
    public static CardGameRewardsPanel Pot()
    {
        float[] widths = [190, 290, 170, 170];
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
            energyReward = amounts[0].Label,
            moneyReward = amounts[1].Label,
            chestReward = amounts[2].Label,
            activationReward = amounts[3].Label,
            energyItem = items[0],
            moneyItem = items[1],
            chestItem = items[2],
            activationItem = items[3],
        }.Holding(items);

    static Card Card(int place, List<TeacherBonusType> teachers)
    {
        var face = new Image().Sized(216, 306);
        var icons = Array.ConvertAll(RewardIcons, icon => Kit.Picture(icon, 132).At(0, 34));
        var card = new Card
        {
            button = Kit.Pressable($"Card{place + 1}", face),
            background = face,
            cardFrontBg = Sprite.Load("card-game/face"),
            loseBg = Sprite.Load("card-game/joker"),
            backSprites = teachers.ConvertAll(teacher => Sprite.Load(ArtOf("back", teacher))),
            rewardAmount = Kit.Number(size: 44, width: 166).At(0, -82),
            energyRewardSprite = icons[0],
            moneyRewardSprite = icons[1],
            chestRewardSprite = icons[2],
            activityRewardSprite = icons[3],
        };
        face.Holding(icons).Holding(card.rewardAmount);
        card.button.With(card).At(Offset(place, CardGameRewardsProvider.CardsPerLevel) * CardSpacing, 0);
        return card;
    }

    static CardGameLevelIndicator.LevelIndicatorItem Marker()
    {
        var number = Kit.Number(size: TypeSize.Body).At(0, 4);
        return new CardGameLevelIndicator.LevelIndicatorItem
        {
            activeObject = Kit.Picture("card-game/chip-ring", 176).With(new IdleMotion { Spin = -30, Breathe = 0.04f }),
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
            needs.At(0, -238));
    }

    /// <summary>How many places from the middle of a row one of its places is.</summary>
    static float Offset(int place, int count) => place - ((count - 1) / 2f);

    static string ArtOf(string piece, TeacherBonusType teacher) => $"card-game/{piece}-{NameOf(teacher).ToLowerInvariant()}";

    static string NameOf(TeacherBonusType teacher) => teacher switch
    {
        TeacherBonusType.Spin => "Coach",
        TeacherBonusType.Raid => "Nurse",
        _ => "Principal",
    };
}
