/*
 * Builds two object trees in code: a teacher for the room, and the full-screen level-up window.
 * Both take their figure from Figure, so a teacher wears the same outfits in either place. Each
 * builder first creates the controller with references to its parts and then places those same
 * parts in the tree with Holding and With. A part therefore has to appear twice, once as a field
 * and once in the tree.
 */
namespace Quenloy.Collection.Teachers;

/// <summary>Builds a teacher as she stands in the secret room, and the window that celebrates her new level.</summary>
public static class TeacherLayout
{
    const float FeetY = -320;
    const float PlateY = -396;
    const float FigureScale = 0.71f;
    const float PlateWidth = 320;
    const float PlateHeight = 124;

    static readonly Vector2 TouchSize = new(330, 900);

    /// <summary>
    /// TeacherClothesView wears the entry with the highest level that does not exceed the
    /// teacher's: level 3 still gets outfit1, and level 4 or more gets outfit2. The entry for level
    /// 0 ensures that there is a match for a new teacher. The figures share this array.
    /// </summary>
    static readonly TeacherClothesView.Clothes[] Outfits =
    [
        new(level: 0, animationIndex: 0, "outfit0"),
        new(level: 2, animationIndex: 1, "outfit1"),
        new(level: 4, animationIndex: 2, "outfit2"),
    ];

    // A name as long as "Augusta Lindqvist" takes two lines at the size of the short ones, rather than shrinking.
    static Label NamePlateText()
    {
        var name = Kit.Heading(null, TypeSize.Small).Named("Name").Stretched(new Insets(84, 12, 14, 20));
        name.MinFontSize = TypeSize.Small;
        name.LineSpacing = 1.05f;
        return name;
    }

    public static TeacherView Teacher(TeacherBonusType type)
    {
        // Kept in a local because it goes to two places: the view, which updates the time, and the
        // timer panel, which holds it beside the icon.
        var countdown = Kit.Countdown(TypeSize.Small, 170).At(22, 2);
        var view = new TeacherView
        {
            bonusType = type,
            button = new Button(),
            group = new CanvasGroup(),
            levelText = Kit.Number("", TypeSize.Body).Named("Level").At(0, -4),
            nameText = NamePlateText(),
            levelBackground = new Image().Sized(PlateWidth, PlateHeight).At(8, PlateY),
            selectedSprite = Sprite.Load("ui/tag-coral"),
            unselectedSprite = Sprite.Load("ui/tag-violet"),
            timerText = countdown,
            timer = Kit.Panel(PanelStyle.Pill, 250, 64).Named("Timer").At(10, PlateY + 96)
                .Holding(Kit.Picture(type.BonusIcon, 84).Anchored(Anchor.Left).At(20, 2), countdown),
            flyPoint = new SceneObject("FlyPoint").At(0, 500),
            flyObject = new Template<SceneObject>(() => Kit.Picture("icons/hearts", 96)),
            particles = [Kit.Sparkles(340, 760, rate: 10).At(0, 40), RisingIcons(type.BonusIcon).At(0, FeetY + 120)],
            selection =
            [
                Kit.Glow(700).Scaled(0.8f, 1.5f).At(0, 70).Hidden(),
                Kit.Picture("rooms/floor-ring", 330, 110).At(0, FeetY + 4).Hidden(),
            ],
            levelUpClip = AudioClip.Load("level-up"),
            clothesClip = AudioClip.Load("dress"),
        };
        // The plate's image is created without a sprite; this gives it the unselected one.
        view.Activate(false);
        var star = Kit.Picture("icons/star", 108).Anchored(Anchor.Left).At(32, 6).Holding(view.levelText);
        view.levelBackground.Holding(view.nameText, star);
        return view.With(view.button, view.group, new SoundButton()).Named(type.Role).Sized(TouchSize)
            .Holding(Kit.Picture("rooms/floor-shadow", 260, 70).At(0, FeetY + 4))
            .Holding(view.selection)
            .Holding(view.particles)
            .Holding(Figure(type).At(0, FeetY).Scaled(FigureScale))
            .Holding(view.levelBackground, view.timer, view.flyPoint);
    }

    public static SceneObject NewLevel()
    {
        // The list fixes one set of figures, which goes both to the window and into the tree; a
        // lazy query would build new ones at each enumeration. Its order, Spin, Raid, Dressing,
        // matches the enum values 1 to 3, and the null put before it in animations takes index 0,
        // so the window can index by type. The figures start hidden, and the window shows one.
        var figures = Staff.All.Select(type => Figure(type).Scaled(0.95f).Hidden().Object).ToList();
        var bar = Kit.Bar(Hue.Gold, 560).At(80, -40);
        var window = new TeacherNewLevelWindow
        {
            levelText = Kit.Number("", TypeSize.Banner).Named("Level").At(0, -10),
            nameText = Kit.Heading(null, TypeSize.Heading, 560).At(80, 46),
            bonusText = Kit.Text(null, TypeSize.Number, 560).Sized(560, 150).At(-130, 4),
            bonusValue = Kit.Number("", TypeSize.Banner, 260, Palette.Lemon).At(300, 4),
            maxExp = bar.Label,
            progressSlider = bar.Slider,
            animations = [null, .. figures],
        };
        // Comes after the window because its two callbacks are the window's methods; the window
        // gets its animator in return just below.
        var animator = new TeacherNewLevelAnimator
        {
            mainCanvas = new CanvasFadeElement(),
            girlCanvas = new CanvasFadeElement(),
            rewardFadeIn = new CanvasFadeElement(),
            pulsingElement = new PulsingElement { appearTime = 0.4f, loopTime = 1.6f, maxScale = 1.12f },
            levelFadeIn = new FadeInElement(),
            levelPopIn = new PopInElement { maxScale = Pops.Overshoot },
            rewardPopIn = new PopInElement { maxScale = Pops.Overshoot },
            levelMove = new MoveElement { offset = new Vector2(-Screen.DesignWidth, 0), startPosRemains = true },
            onLevelPopped = window.UpdateSliderProgress,
            onAnimationFinished = window.OnLevelShow,
        };
        window.windowAnimator = animator;

        // Starts at scale 0, so that the panel is not seen before levelPopIn brings it in.
        var level = Kit.Panel(PanelStyle.Violet, 920, 230).With(animator.levelPopIn).Scaled(0)
            .Holding(window.nameText, bar, Kit.Picture("icons/star", 240).At(-340, 14).Holding(window.levelText));
        // The animator's elements work on the objects they are attached to here. The level panel
        // pops by itself while levelMove is a holder around it, so the exit moves the holder and
        // leaves the panel's own scale and position alone.
        return Kit.FullScreen(
            window,
            backdrop: null,
            animator.pulsingElement.At(0, 240).Holding(Kit.Rays(1200), Kit.Sparkles(900, 900)),
            animator.girlCanvas.At(0, -400).Holding(figures),
            Kit.Heading("SecretRoom/LevelUp", TypeSize.Giant, 980, Palette.Lemon).With(animator.levelFadeIn).At(0, 780),
            animator.levelMove.At(0, -430).Holding(level),
            Kit.Panel(PanelStyle.Paper, 920, 200).With(animator.rewardFadeIn, animator.rewardPopIn).At(0, -690)
                .Holding(window.bonusText, window.bonusValue))
            .With(animator.mainCanvas, animator);
    }

    /// <summary>
    /// The clothes view looks for the RigView on its own object, so both must sit together.
    /// </summary>
    static RigView Figure(TeacherBonusType type) =>
        new RigView(type.Rig).With(new TeacherClothesView { teacherBonusType = type, clothesStates = Outfits });

    /// <summary>
    /// Directions spread by 6 to either side of 90, which keeps the icons close to a vertical path.
    /// Speed times lifetime gives a climb between 130 × 2.4 = 312 and 190 × 3 = 570.
    /// </summary>
    static ParticleEmitter RisingIcons(string icon) => new ParticleEmitter
    {
        Sprites = [Sprite.Load(icon)],
        Rate = 2,
        Lifetime = (2.4f, 3),
        Size = (60, 84),
        Speed = (130, 190),
        Direction = (84, 96),
        SizeOverLife = Curve.ThereAndBack,
    }.Sized(330, 100);
}
