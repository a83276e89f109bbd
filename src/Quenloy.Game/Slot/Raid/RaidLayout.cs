/*
 * Assembles the overlay shown during a raid and, separately, the popup for a chest found in it.
 * Private builders make the views, Build hands the views to a RaidController, and then parents
 * those same objects on the canvas, so what the controller changes is what the player sees. Text
 * that depends on the raid is left empty here and filled by the views later. The finds themselves
 * come from RaidRewardsProvider, whose move count and chest order the icons and chest views here
 * have to follow.
 */
using Quenloy.MainScreen.Screens;
using Quenloy.Slot.Rewards;

namespace Quenloy.Slot.Raid;

/// <summary>Builds what lies over a raided room, and the window of a chest found in it.</summary>
public static class RaidLayout
{
    const float PanelWidth = 1020;
    const float MoveIconSize = 112;

    static readonly string Coin = Icons.Of(VelderCurrencyType.Money);

    public static RaidController Build(RaidCurtain curtain)
    {
        // The tally is kept in a local because two things are needed from it: the tally goes into
        // the bottom panel, while its find note hangs from the overlay.
        var tally = Tally();
        // One array serves twice: the controller gets it with the ordinary moves first, and the
        // row gets it reversed, so the extra move is the row's first child.
        var moves = MoveIcons();
        var raid = new RaidController
        {
            moveIcons = moves,
            rewardsPanel = Kit.Panel(PanelStyle.Violet, PanelWidth, 206).At(0, -826).Holding(
                Kit.Heading("Raid/Moves", TypeSize.Small, 440, Palette.Lilac).At(-256, 62),
                Kit.Panel(PanelStyle.Pill, 450, 104).At(-256, -18),
                Kit.Row(-6, Enumerable.Reverse(moves)).At(-256, -16),
                Kit.Heading("Raid/Found", TypeSize.Small, 400, Palette.Lilac).At(216, 62),
                tally.At(216, -18)),
            opponent = Opponent().At(0, 826),
            tally = tally,
            winPanel = WinPanel().Hidden(),
            itemSelectedAudio = AudioClip.Load("tap"),
            curtain = curtain,
        };
        // The find note is a child of the overlay, so it can start at (0, 560) and fly down to the
        // total in the panel. The win panel is added last, after everything it has to cover. The
        // controller is attached once its views are in place, and the whole overlay starts hidden.
        return Canvas.Overlay("Raid", SortOrders.Raid)
            .With(new HitArea(), new SwipeShield())
            .Holding(raid.opponent, raid.rewardsPanel, tally.moneyWinCanvasGroup.At(0, 560), raid.winPanel)
            .Hidden()
            .Object.AddComponent(raid);
    }

    public static SceneObject ChestWindow()
    {
        // Order matters: the index plus one becomes the chest's id and has to agree with
        // RaidReward.ChestId. "Chests/Gold" at index 1 gets id 2, which is what ChestGold returns.
        // Reordering the names would show the wrong chest.
        string[] names = ["Chests/Wooden", "Chests/Gold", "Chests/Diamond"];
        var window = new RaidChestRewardWindow
        {
            chestViews = [.. names.Select((name, index) => Chest(index + 1, name))],
            title = Kit.Heading("Raid/Chest", TypeSize.Title, color: Palette.Lemon).Named("ChestName"),
        };
        // The three chests share one box and start hidden, so whichever is to be seen must be
        // activated by id.
        var stage = Kit.Panel(PanelStyle.Violet, Kit.ContentWidth, 560).Holding(
            new Mask().Stretched(14).Holding(Kit.Rays(900)),
            Kit.Box(0, 0).Holding(window.chestViews.Select(view => view.chest)),
            Kit.Sparkles(620, 440));
        return Kit.Popup(window, "Raid/ChestFound", Kit.Column(
            stage,
            window.title,
            Kit.Paragraph("Raid/ChestText"),
            Kit.Button("OpenRaidChest", "Buttons/Open").OnClick(window.Close)));

        static ChestView Chest(int id, string name) => new(id, name, new RigView(Icons.ChestRig(id)).Playing("idle").Hidden());
    }

    /// <summary>
    /// Yields Moves ordinary torches and one extra, four in all with Moves at 3. That matches the
    /// longest list of finds, since a running teacher bonus adds one beyond the ordinary moves.
    /// </summary>
    static SceneObject[] MoveIcons() =>
    [
        .. Enumerable.Range(0, RaidRewardsProvider.Moves).Select(_ => Kit.Picture("raid/torch", MoveIconSize).Named("Move").Object),
        Kit.Picture("raid/torch-extra", MoveIconSize).Named("Move"),
    ];

    /// <summary>
    /// The money label belongs both to the view, which writes to it, and to the row that places it
    /// beside its caption.
    /// </summary>
    static OpponentView Opponent()
    {
        var money = Kit.Amount(Coin, size: TypeSize.Heading).Named("OpponentMoney");
        var view = new OpponentView
        {
            defaultAvatar = Sprite.Load("avatars/rivals/unknown"),
            opponentsAvatars = new SpriteAtlas("avatars/rivals"),
            titleText = Kit.Heading(null, TypeSize.Number, 720).Named("RaidTitle").At(116, 48),
            titleTextAlias = "Raid/Title",
            nameAliases = [new(PlayerType.Male, "Rivals/Male{0}"), new(PlayerType.Female, "Rivals/Female{0}")],
            opponentsAvatar = new Image().Sized(184),
            opponentsMoneyText = money.Label,
        };
        money.Label.Color = Palette.Lemon;
        return view.Holding(
            Kit.Panel(PanelStyle.Violet, PanelWidth, 206),
            view.opponentsAvatar.At(-384, 0).Holding(Kit.Picture("raid/portrait-frame", 232)),
            view.titleText,
            Kit.Panel(PanelStyle.Pill, 680, 84).At(116, -36).Holding(
                Kit.Row(16, Kit.Text("Raid/Hoard", TypeSize.Small, Kit.Snug, Palette.Lilac), money)));
    }

    /// <summary>
    /// The find note is made here but deliberately not held by the tally; Build parents it. The
    /// whole counter serves as youStoleParent, so it is both the target of the note's flight and
    /// the thing that pulses.
    /// </summary>
    static RaidTally Tally()
    {
        var total = Kit.Counter(Coin, 380, 96).Named("RaidTotal");
        var find = Kit.Amount(Coin, size: TypeSize.Banner).Named("RaidFind");
        var bet = MultiplierBadge(128).At(212, 8);
        find.Label.Color = Palette.Lemon;
        var tally = new RaidTally
        {
            winMultiplierText = bet.Caption,
            rewardsTotalWinText = total.Label,
            youStoleParent = total,
            moneyWinCanvasGroup = new CanvasGroup().Holding(Kit.Panel(PanelStyle.Violet, 700, 190), find.At(0, 8)),
            moneyWinText = find.Label,
            moneyWinIcon = find.Icon,
        };
        return tally.Holding(total, bet);
    }

    static RaidWinPanel WinPanel()
    {
        // This position is where the badge starts its drop: RaidWinPanel remembers it on creation
        // and returns the badge to it at each showing.
        var bet = MultiplierBadge(220).At(310, 330);
        var panel = new RaidWinPanel
        {
            winCanvas = new CanvasGroup(),
            winPanelMultiplierText = bet.Caption,
            winPanelTotalWinText = Kit.Heading(null, TypeSize.Banner).Named("RaidPayout").Sized(820, 260).At(0, -262),
            winPanelTotalWinAlias = "Raid/Payout",
            winPanelTotalWinStyleModifier = "<sprite=0> <color=#ffe27a>{0}</color>",
            winPanelMultiplierParent = bet,
            winPanelMultiplierAnimationEndPosition = new Vector2(400, -130),
            okButton = Kit.Button("FinishRaid", "Buttons/Ok", width: 460, height: 150).At(0, -540),
            winParticles = Kit.Confetti(),
        };
        // The style modifier's "<sprite=0>" points at the first entry of this list, so the coin
        // has to stay at index 0.
        panel.winPanelTotalWinText.InlineSprites = [Sprite.Load(Coin)];
        // The canvas group sits on the panel itself, so one alpha fades everything below. The
        // badge follows the payout text among the children because it drops onto it.
        return panel.With(panel.winCanvas).Stretched().Holding(
            Kit.Dimmer(),
            Kit.Rays(1200).At(0, 190),
            Kit.Picture("raid/swag", 620).At(0, 190).With(new IdleMotion { Rock = 2 }, Kit.Pulse(0.015f, 2.4f)),
            Kit.Ribbon("Raid/Complete", 940).At(0, 580),
            Kit.Panel(PanelStyle.Violet, 880, 310).At(0, -270),
            panel.winPanelTotalWinText,
            bet,
            panel.okButton,
            panel.winParticles);
    }

    /// <summary>
    /// Both measures of the number follow the badge's size: 128 gives 46.08 and 92.16, 220 gives
    /// 79.2 and 158.4.
    /// </summary>
    static Image MultiplierBadge(float size) =>
        Kit.Picture("ui/burst", size).Named("Multiplier").Holding(Kit.Number("", size * 0.36f, size * 0.72f).Named("Caption"));
}
