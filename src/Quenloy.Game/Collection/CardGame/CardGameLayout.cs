/*
 * Builds the card game's window as one tree of scene objects. Build reads the configuration, makes
 * the controls and gives them to a CardGameWindow; then one method for each page takes them from
 * the window and puts them in their places. A control therefore has to be set on the window before
 * its page is arranged. The reward tiles are shared further: the win panel lays them out, and the
 * win page's animator works on the same objects. The pages start hidden, and nothing here decides
 * which of them shows.
 */
using Quenloy.MainScreen.Hud;
using Quenloy.MainScreen.Tutorial.Highlights;

namespace Quenloy.Collection.CardGame;

/// <summary>Builds the card game's window: the card room, and the five pages that are shown in it.</summary>
public static class CardGameLayout
{
    /// <summary>
    /// The hint marker's event component and its switch both get this name, so that they answer to
    /// the same hint.
    /// </summary>
    const string Hint = "CardGame2";
    const float TopRow = 868;
    const float TitleRow = 700;
    const float PageShade = 0.66f;
    const float WideButton = CardGamePieces.WideButton;

    /// <summary>
    /// By member id. Zip stops at the shorter list, so a fourth teacher in the configuration gets
    /// no card until a fourth place is added here.
    /// </summary>
    static readonly Vector2[] TeacherPlaces = [new(-248, 268), new(248, 268), new(0, -424)];

    public static SceneObject Build()
    {
        // A missing document gives an empty configuration: the lists of teachers are then empty,
        // and the level indicator is built for 0 levels.
        var config = CardGameConfig.Read();
        // In order of member id, which is how the dealers and the card backs made from it are
        // looked up. Unlike teacherCards, it is not cut to the number of places.
        var teachers = config.girlConfigs.ConvertAll(girl => girl.bonusType);
        var teacherCards = config.girlConfigs.Zip(TeacherPlaces, (girl, place) => CardGamePieces.TeacherCard(girl).At(place)).ToList();
        // The counter and the two pay buttons are made ahead of the window because it needs parts
        // of them: the counter's button, and the captions that serve as price labels.
        var money = HudLayout.MoneyCounter();
        var buyTry = CardGamePieces.PayButton("BuyTry", "CardGame/PlayOn", ButtonStyle.Confirm);
        var restart = CardGamePieces.PayButton("Restart", "CardGame/CollectAndReplay", ButtonStyle.Second);
        var take = Kit.Button("Take", "Buttons/Collect", width: WideButton, height: 150);
        // One set of tiles serves both the panel and the animator: WinRewards puts them in the
        // row, and WinAnimator later adds its components to the same tiles.
        var tiles = CardGamePieces.RewardTiles();
        var winPanel = WinRewards(tiles);

        // The teacher cards and their order of appearance are one and the same list, so a change
        // to either changes both.
        var window = new CardGameWindow
        {
            ignoreHide = true,
            backButton = Kit.CloseButton().At(456, TopRow),
            infoButton = Kit.PictureButton("Info", "icons/info", 112).At(324, TopRow),
            currencyButton = money.button!,
            cardClip = AudioClip.Load("card-flip"),

            selectGirlPage = Page("ChoicePage"),
            timer = Kit.Countdown(TypeSize.Number),
            timerText = Kit.Panel(PanelStyle.Pill, 820, 96).Named("NextFreeGame"),
            teacherCards = teacherCards,
            teacherCardsAppearOrder = teacherCards,

            cardGamePage = Page("BoardPage"),
            girlsParent = new SceneObject("BehindTheTable").At(0, -760).Scaled(1.3f),
            girlsController = CardGamePieces.Dealers(teachers),
            levelIndicator = CardGamePieces.LevelIndicator(config.levels.Count),
            cards = CardGamePieces.Cards(teachers),
            pickPrompt = Kit.Tag("CardGame/Pick", Hue.Violet, 480, 88).With(Kit.Pulse(0.03f, 1.4f)),
            rewardsPanel = CardGamePieces.Pot(),
            takeRewardsButton = Kit.Button("TakeRewards", "CardGame/TakeRewards", ButtonStyle.Reward, WideButton),

            losePage = Page("LosePage"),
            loseText = Kit.Paragraph("CardGame/JokerText").Named("LoseText"),
            giveUpButton = Kit.Button("GiveUp", "CardGame/GiveUp", ButtonStyle.Danger, height: 116),
            buyTryButton = buyTry,
            buyTryPrice = buyTry.Caption,

            winPage = Page("WinPage"),
            winRewardsPanel = winPanel,
            winPageAnimator = WinAnimator(tiles, winPanel, Kit.Column(take, restart)),
            takeButton = take,
            restartButton = restart,
            restartButtonPrice = restart.Caption,

            finalPage = Page("FinalPage"),
            finalGirlsParent = new SceneObject("OnTheRug").At(0, -660).Scaled(1.1f),
            finalPageButton = Kit.Button("Next", null, width: WideButton),
        };
        window.backButton.Clicked += window.Close;
        // The index is the member id, because Zip keeps the configuration's order. Each pass has a
        // girlId of its own, so each handler keeps the number of its own card.
        foreach (var (girlId, card) in teacherCards.Index())
        {
            card.onSelected = () => window.SelectGirl(girlId);
        }

        // The money counter and the two corner buttons are held by the screen and not by a page,
        // so hiding a page does not hide them.
        return Kit.FullScreen(
            window,
            "card-game/room",
            Kit.Sparkles(1000, 700, rate: 3).At(0, 420),
            ChoicePage(window),
            BoardPage(window),
            LosePage(window),
            WinPage(window),
            FinalPage(window),
            money,
            window.infoButton,
            window.backButton);
    }

    static SceneObject Page(string name) => new SceneObject(name).Stretched().Hidden();

    /// <summary>
    /// Makes a new picture at each call, one for each page that shows the table. With anchor and
    /// pivot both at the bottom, it stands on the page's lower edge whatever the page's height.
    /// </summary>
    static Image Table() => Kit.Picture("card-game/table", 1080, 1020).Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom);

    /// <summary>
    /// The clock, the words and the countdown all lie inside timerText, so hiding that one object
    /// hides the three together.
    /// </summary>
    static SceneObject ChoicePage(CardGameWindow window) => window.selectGirlPage
        .Holding(Table(), Kit.Dimmer(0.3f), Kit.Ribbon("CardGame/Choose", 900).At(0, TitleRow))
        .Holding(window.teacherCards)
        .Holding(
            window.timerText.At(0, -846).Holding(
                Kit.Picture("icons/clock", 116).At(-380, 0),
                Kit.Text("CardGame/NextFree", width: 420, color: Palette.Lilac).At(-90, 2),
                window.timer.At(250, 2)),
            HintMarker(window.teacherCards));

    // Lies over the first teacher who will play, for as long as the tutorial points at her.
    static SetFinderParent HintMarker(IReadOnlyList<TeacherCard> teacherCards)
    {
        // One above the tutorial's own order, so that the words are not covered by what is drawn
        // at that order.
        var words = Kit.Bubble(440, "KEY_TUTOR_CARD02", tailAt: 0.5f).With(new Canvas { SortOrder = SortOrders.Tutorial + 1 });
        var target = CompleteEventComponent.On(new Button().Named("HintedTeacher").Stretched(), Hint)
            .With(new HitArea(), new SetActiveOnEvent { tagName = Hint })
            .Holding(words.Anchored(Anchor.Top).At(0, 80));
        // The card is looked up at the moment of the click, so the button answers for whichever
        // teacher it lies under by then. Under none of them, the click does nothing.
        target.Clicked += () => target.Object.FindInParents<TeacherCard>()?.Choose();
        return new SetFinderParent { cards = teacherCards }.Stretched().Holding(target);
    }

    /// <summary>
    /// The order matters: the dealers are held before the table, which belongs in front of them.
    /// </summary>
    static SceneObject BoardPage(CardGameWindow window) => window.cardGamePage.Holding(
        window.girlsParent.Holding(window.girlsController),
        Table(),
        window.levelIndicator.At(0, 722),
        window.pickPrompt.At(0, -56),
        new SceneObject("Cards").At(0, -300).Holding(window.cards),
        window.rewardsPanel.At(0, -640),
        window.takeRewardsButton.At(0, -826));

    /// <summary>
    /// The rocking is on the holder and the pop-in on the picture inside it, so the two motions do
    /// not work on the same object.
    /// </summary>
    static SceneObject LosePage(CardGameWindow window) => window.losePage.Holding(
        Table(),
        Kit.Dimmer(PageShade),
        Kit.Rays(1200, Palette.Violet).At(0, 210),
        Kit.Ribbon("CardGame/Joker", hue: Hue.Violet).At(0, TitleRow),
        new SceneObject().At(0, 220).With(new IdleMotion { Rock = 4, Bob = 10, Period = 3.2f }).Holding(
            Kit.Picture("card-game/joker", 480, 680).With(new PopInAnimation { maxScale = Pops.Overshoot })),
        Kit.Panel(PanelStyle.Paper, window.loseText, padding: 44).At(0, -300),
        Kit.Column(window.buyTryButton, window.giveUpButton).At(0, -660));

    static SceneObject WinPage(CardGameWindow window)
    {
        // The animator becomes a component of the page itself, while the header, footer, targets
        // and panel that it refers to are held as children. One left out here would be animated
        // outside the tree.
        var animator = window.winPageAnimator;
        return window.winPage.With(animator)
            .Holding(Table(), Kit.Dimmer(PageShade), Kit.Rays(1400).At(0, 220))
            .Holding(animator.animationTargets)
            .Holding(
                new RigView("props/celebration").Playing("idle").At(0, 230).Scaled(0.9f),
                Kit.Confetti(),
                animator.header,
                animator.footer,
                window.winRewardsPanel.At(0, -270));
    }

    /// <summary>
    /// The parent on the rug is held empty, since the dealers are built into the board page's
    /// girlsParent, and the button starts without a caption.
    /// </summary>
    static SceneObject FinalPage(CardGameWindow window) => window.finalPage.Holding(
        Kit.Rays(1300).At(0, 120),
        window.finalGirlsParent,
        Kit.Confetti(),
        Kit.Bubble(820, "CardGame/Thanks", tailAt: 0.36f).With(new PopInAnimation()).At(0, 590),
        window.finalPageButton.At(0, -826));

    // Each tile has a place of its own in the row, which it leaves when it flies.
    static CardGameRewardsPanel WinRewards(IReadOnlyList<RewardTile> tiles)
    {
        // The row arranges these places, each as large as its tile, so the other tiles do not
        // close up when one leaves.
        var places = tiles.Select(tile => new SceneObject("Place").Sized(tile.Object.Size).Holding(tile)).ToList();
        var panel = CardGamePieces.RewardsPanel(tiles, places).With(new StackLayout { Horizontal = true, Spacing = 20 });
        panel.hideZero = true;
        return panel;
    }

    static WinPageAnimator WinAnimator(IReadOnlyList<RewardTile> tiles, SceneObject row, SceneObject buttons)
    {
        // The chests come last, and go to the album; everything else goes into the purse.
        RewardTile[] inOrder =
            [tiles[CardGamePieces.Energy], tiles[CardGamePieces.Money], tiles[CardGamePieces.Jewelry], tiles[CardGamePieces.Chests]];
        // Both arrays are made from inOrder, so one index means the same tile in each, and a new
        // kind of reward has to be added there. The offsets point away from the middle: 700 + 400
        // is 1100 for the ribbon, and -680 - 560 is -1240 for the buttons.
        return new WinPageAnimator
        {
            header = new MoveElement { offset = new Vector2(0, 400) }.At(0, TitleRow).Holding(Kit.Ribbon("CardGame/Won")),
            footer = new MoveElement { offset = new Vector2(0, -560) }.At(0, -680).Holding(buttons),
            rewards = Array.ConvertAll(inOrder, tile => tile.Object.AddComponent(new PopInElement { maxScale = Pops.Overshoot })),
            groups = Array.ConvertAll(inOrder, tile => tile.Object.AddComponent(new CanvasGroup())),
            animationTargets = [Kit.Picture("icons/cards", 120).At(180, TopRow), Kit.Picture("icons/money-bag", 120).At(36, TopRow)],
            layoutTransform = row,
        };
    }
}
