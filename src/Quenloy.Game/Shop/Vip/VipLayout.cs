/*
 * Builds the object trees for the VIP club and wires each label, button and row into the component
 * that drives it. The same object is both stored in a component's field and placed in the tree, so
 * the views come first, then the window that refers to them, then the tree. Window makes the
 * widgets and leaves most of the placing to Header, Page and Footer, which read them back from the
 * window's fields. CompleteEventComponent marks the controls for the steps Vip1 to Vip3, while
 * VipNewLevelWindow fires Vip0 itself.
 */
using Quenloy.MainScreen.Hud;
using Quenloy.MainScreen.Tutorial.Highlights;

namespace Quenloy.Shop.Vip;

/// <summary>Builds the VIP club: its button, its salon, and the announcement of a new level.</summary>
public static class VipLayout
{
    /// <summary>
    /// The page's 600-high panel is centred here and spans 260 down to -340. The footer's 330-high
    /// panel, centred at -540, begins at -375, so the gap between them is 35.
    /// </summary>
    const float PageY = -40;

    public static Button Button()
    {
        // The label and the badge go both into the tree and into VipClubButton, so the component
        // can change what is on screen. Until it does, the number is blank and the badge hidden.
        var level = Kit.Number("", TypeSize.Number, 60);
        var badge = Kit.Badge("!").At(-26, -16).Hidden();
        var button = SideButtons.Button("Vip", "vip/crest", Hue.Violet, Kit.Heading("Vip/Short", TypeSize.Small, color: Palette.Lemon));
        button.Emblem.Holding(level.At(0, -8));
        return CompleteEventComponent.On(button, "Vip1")
            .Holding(badge)
            .With(new VipClubButton { text = level, rewardAvailableObject = badge });
    }

    public static SceneObject Window()
    {
        // Both lists are built ahead of the window because each is used twice: its rows are laid
        // out in the tree, and the views themselves are handed to the window.
        List<VipClubPermanentBonusView> bonuses =
        [
            Bonus(VipClubPermanentBonusType.MaxEnergy, "icons/energy"),
            Bonus(VipClubPermanentBonusType.EnergyCooldown, "icons/clock"),
            Bonus(VipClubPermanentBonusType.SlotRewards, "icons/play"),
            Bonus(VipClubPermanentBonusType.RaidRewards, "icons/mask"),
        ];
        List<VipClubLevelRewardView> rewards =
        [
            Reward(VipClubLevelRewardType.HotPhoto, "icons/photo"),
            Reward(VipClubLevelRewardType.Money, Icons.Heap(VelderCurrencyType.Money, 1)),
            Reward(VipClubLevelRewardType.Energy, Icons.Heap(VelderCurrencyType.Energy, 1)),
            Reward(VipClubLevelRewardType.Chest, Icons.Chest(1)),
        ];
        // Has no caption term yet. The window receives just its Caption, as the rewards title,
        // while Page places the ribbon.
        var ribbon = Kit.Ribbon(null, 720, Hue.Violet).Named("PageTitle");
        var window = new VipClubWindow
        {
            currentLevelText = Kit.Number("", TypeSize.Banner, 120).Named("VipLevel"),
            slider = Kit.Bar(Hue.Gold, 540, 72).Named("VipBar"),
            nextLevelToParent = Kit.Row(12).Named("NextLevel"),
            vipPointsLeftText = Kit.Number(color: Palette.Lemon),
            vipLevelToText = Kit.Number(color: Palette.Lemon),
            refillButton = Kit.IconButton("Refill", "icons/plus", ButtonStyle.Confirm, 116),
            vipLevelRewardsTitle = ribbon.Caption,
            previousPageButton = Kit.IconButton("PreviousLevel", "icons/arrow-left", ButtonStyle.Reward, 116),
            nextPageButton = Kit.IconButton("NextLevelPage", "icons/arrow-right", ButtonStyle.Reward, 116),
            content = Kit.Column(10, bonuses.Select(bonus => bonus.row)),
            permanentBonusViews = bonuses,
            finalPageText = Kit.Column(Kit.Picture("icons/crown", 200), Kit.Paragraph("Vip/FinalPage", 560)),
            footer = new SceneObject("Footer"),
            levelRewardViews = rewards,
            takeButton = Kit.Button("Take", "Buttons/Collect", width: 520, height: 150),
            takenObject = Kit.Row(16, Kit.Picture("icons/tick", 96), Kit.Heading("Vip/Taken", width: Kit.Snug)).Named("Taken"),
            rewardsPanel = Kit.Row(16, rewards.Select(reward => reward.row)).Named("Rewards"),
            background = Kit.Backdrop("backdrops/salon"),
            canvasGroup = new CanvasGroup(),
            flyIntermediatePos = new SceneObject("Waypoint").At(60, -120),
        };

        // The last hint points at the rewards if there are any to take, and else at the way out.
        var close = CompleteEventComponent.On(Kit.Closer(window), "Vip3");
        // The result is dropped because Footer places the button; only the marking matters here.
        CompleteEventComponent.On(window.takeButton, "Vip3");
        window.canvasGroup.Stretched().Holding(
            Kit.Sparkles(1000, 500, rate: 4).At(0, 640),
            Kit.Ribbon("Vip/Title", 720, Hue.Gold).At(0, 850),
            close,
            Header(window).At(0, 570),
            Page(window, ribbon).At(0, PageY),
            Footer(window).At(0, -540));
        return Kit.FullScreenOver(window, window.background, window.canvasGroup, window.flyIntermediatePos);
    }

    public static SceneObject NewLevelWindow()
    {
        var level = Kit.Number("", 220, 260).Named("VipLevel");
        var banner = Kit.Ribbon(null, 900, Hue.Violet);
        // Each offset is where a piece comes from, relative to its resting place: the
        // congratulations from 600 above, the crest from 1300 to the left, the host and banner
        // from 1100 below.
        var animator = new VipNewLevelAnimator
        {
            mainCanvas = new CanvasFadeElement(),
            congratulationsMove = Slide(new Vector2(0, 600), Kit.Ribbon("Vip/Congratulations", 980, Hue.Gold)).At(0, 640),
            levelMove = Slide(new Vector2(-1300, 0), Kit.Rays(1300), Crest(level, 620), Kit.Sparkles(800, 700)).At(0, 170),
            levelUpMove = Slide(
                new Vector2(0, -1100),
                Host("cheer").At(0, -900).Scaled(0.9f),
                banner.At(0, -330)).At(0, -350),
        };
        var window = new VipNewLevelWindow
        {
            levelText = level,
            levelUpText = banner.Caption,
            windowAnimator = animator,
            back = new WindowBack { openClip = AudioClip.Load("level-up") },
        };
        return Kit.FullScreen(window, "backdrops/salon", animator.levelMove, animator.levelUpMove, animator.congratulationsMove)
            .Holding(Kit.Confetti(2))
            .With(animator, animator.mainCanvas);
    }

    static RigView Host(string pose) => new RigView("cast/host").Wearing("outfit1").Playing(pose);

    static MoveElement Slide(Vector2 from, params ISceneNode[] content) => new MoveElement { offset = from }.Holding(content);

    /// <summary>
    /// The label's offset scales with the crest, so it keeps to the same spot of the picture: 21
    /// below the centre at size 300, 43.4 at 620.
    /// </summary>
    static Image Crest(Label level, float size) => Kit.Picture("vip/crest", size).Holding(level.At(0, size * -0.07f));

    static SceneObject Header(VipClubWindow window)
    {
        // Window made this row empty. The order matters, as it reads like a sentence: the points
        // still needed, the words, the level they lead to.
        window.nextLevelToParent.Holding(
            Kit.Picture(Icons.Of(VelderCurrencyType.VipPoints), 68),
            window.vipPointsLeftText,
            Kit.Text("Vip/MoreTo", width: Kit.Snug, color: Palette.Cream),
            window.vipLevelToText);
        var standing = new Button().Named("VipStanding").Sized(1000, 260).Holding(
            Kit.Panel(PanelStyle.Dark),
            Crest(window.currentLevelText, 300).At(-360, 10).With(new IdleMotion { Rock = 2 }),
            window.slider.At(60, 42),
            window.nextLevelToParent.At(120, -62));
        return Kit.Box(0, 0).Holding(CompleteEventComponent.On(standing, "Vip2"), window.refillButton.At(410, 40));
    }

    /// <summary>
    /// The bonus list and the final page's text share one position, so just one of them can be
    /// readable at a time.
    /// </summary>
    static SceneObject Page(VipClubWindow window, Image ribbon) => Kit.Box(0, 0).Holding(
        Kit.Panel(PanelStyle.Violet, 1000, 600).Holding(Kit.Panel(PanelStyle.Paper).Stretched(new Insets(18, 18, 18, 28))),
        ribbon.At(0, 320),
        window.previousPageButton.At(-440, 330),
        window.nextPageButton.At(440, 330),
        Kit.Vignette("backdrops/salon", new Vector2(290, 480), Host("proud").At(0, -520).Scaled(0.66f)).At(-312, -8),
        window.content.At(156, -8),
        window.finalPageText.At(156, -8));

    /// <summary>
    /// Fills and returns the footer object that the window already holds, so switching
    /// window.footer off takes the rewards, the button and the tick along. The button and the tick
    /// nearly coincide, as alternatives.
    /// </summary>
    static SceneObject Footer(VipClubWindow window) => window.footer.Holding(
        Kit.Panel(PanelStyle.Dark, 1000, 330),
        window.rewardsPanel,
        window.takeButton.At(0, -280),
        window.takenObject.At(0, -270));

    static VipClubPermanentBonusView Bonus(VipClubPermanentBonusType type, string icon)
    {
        // The left inset clears the icon: centred at -240 in a tile 600 wide, it covers 18 to 102
        // from the left edge, and the text begins at 116.
        var text = Kit.Text(null, 36).Stretched(new Insets(116, 6, 16, 12));
        text.Alignment = Anchor.Left;
        return new(type, Kit.Panel(PanelStyle.Tile, 600, 112).Named($"{type}Bonus").Holding(Kit.Picture(icon, 84).At(-240, 3), text), text);
    }

    static VipClubLevelRewardView Reward(VipClubLevelRewardType type, string icon)
    {
        var tile = Kit.RewardTile(icon, width: 224).Named($"{type}Reward");
        tile.Highlighted = true;
        return new(type, tile, tile.Icon, tile.Label);
    }
}
