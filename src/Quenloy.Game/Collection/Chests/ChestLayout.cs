/*
 * Builds two full-screen windows: one in which a chest opens and deals its cards, and one that
 * celebrates a completed set. Each method creates the window, attaches an animator to the window's
 * own object and lays out the parts that both refer to. ChestHaul queues these windows one after
 * another, so each has a button across the screen that closes it and lets the next one come.
 */
using Quenloy.Collection.Cards;

namespace Quenloy.Collection.Chests;

/// <summary>Builds the windows that follow the opening of a chest.</summary>
public static class ChestLayout
{
    const int ChestKinds = 3;
    const float SlideTime = 0.3f;
    const string Backdrop = "backdrops/treasury";

    /// <summary>
    /// Used for both the rigs and the point from which cards start, so that the cards seem to come
    /// out of the chest. Moving only one would break that.
    /// </summary>
    static readonly Vector2 ChestPosition = new(0, -556);

    // Filled in this order, two cards make a pair, four a diamond and eight three full rows.
    static readonly Vector2[] CardPlaces =
    [
        new(0, 700), new(-160, 314), new(160, 314), new(0, -72),
        new(-320, 700), new(320, 700), new(-320, -72), new(320, -72),
    ];

    /// <summary>Every kind of chest, each hidden until it is animated.</summary>
    public static ChestAnimationController Chests()
    {
        // Index 0 holds chest 1, and so on; ChestOpenWindow relies on this order when it passes
        // the id less 1.
        var rigs = Enumerable.Range(1, ChestKinds).Select(id => new RigView(Icons.ChestRig(id)).Named($"Chest{id}").Hidden()).ToArray();
        return new ChestAnimationController { chestAnim = rigs }.Holding(rigs);
    }

    public static SceneObject Opening()
    {
        var window = new ChestOpenWindow
        {
            item = new(CardTileLayout.Card),
            spriteAtlas = CardTileLayout.Pictures,
            content = new SceneObject("Cards"),
            animationController = Chests().At(ChestPosition).Scaled(0.88f),
            cardEndPositions = Array.ConvertAll(CardPlaces, place => new SceneObject("Place").At(place)),
            startPosAnchor = new SceneObject("ChestMouth").At(ChestPosition),
            tapText = Kit.TapHint().At(0, -880),
            cardClip = AudioClip.Load("card-deal"),
        };
        // One design width to the right. The window starts there and ends at the negated offset,
        // so successive chests pass from right to left.
        var offScreen = new Vector2(Screen.DesignWidth, 0);
        window.windowAnimator = window.Object.AddComponent(
            new ChestWindowAnimator { windowRoot = window, moveTime = SlideTime, startPos = offScreen, endPos = -offScreen });

        // The end places are added to the window too, since the cards aim at their world
        // positions. The closing button comes last so that the cards do not cover it.
        return Kit.FullScreen(window, Backdrop, Kit.Sparkles(900, 1300).At(0, 200), window.animationController, window.startPosAnchor)
            .Holding(window.cardEndPositions)
            .Holding(window.content, window.tapText, TapToClose(window));
    }

    public static SceneObject SetReward()
    {
        var ribbon = Kit.Ribbon("Collection/SetComplete", 920).At(0, 700);
        var window = new EnergyRewardWindow
        {
            item = CardTileLayout.UnlockedSet().Scaled(2).At(0, 150),
            energyTextKey = "Collection/EnergyWon",
            energyText = Kit.Heading(null, TypeSize.Banner, 900, Palette.Lemon).Named("EnergyWon").At(0, -350),
            back = new WindowBack { openClip = AudioClip.Load("fanfare") },
        };
        // Single graphics get a fade component on their own object, while the avatar and the rays,
        // which consist of several parts, are wrapped in an object that fades as a whole. The tap
        // hint is made without its breathing because Kit.Breathing supplies it in the layout
        // below.
        var animator = new WindowEnergyRewardAnimator
        {
            bg = window.Object.AddComponent(new CanvasFadeElement { fadeDuration = SlideTime }),
            titleImg = Stamped(ribbon),
            titleText = Stamped(ribbon.Caption),
            spinText = Stamped(window.energyText),
            spinImg = Stamped(Kit.Picture(Icons.Heap(VelderCurrencyType.Energy, 2), 340).At(0, -590)),
            tapToContinue = Stamped(Kit.TapHint(breathes: false).At(0, -880)),
            avatar = new CanvasFadeElement().Holding(window.item),
            rays = new CanvasFadeElement().At(0, 150).Holding(Kit.Glow(1300), Kit.Rays(1500)),
            particles = new SceneObject("Particles").Stretched().Holding(Kit.Confetti(), Kit.Sparkles(900, 1000).At(0, 150)).Hidden(),
        };
        // The animator is attached only once all its pieces exist, and the window must know it
        // before it is shown.
        window.windowAnimator = window.Object.AddComponent(animator);

        return Kit.FullScreen(
            window,
            Backdrop,
            animator.rays,
            animator.particles,
            animator.avatar,
            ribbon,
            window.energyText,
            animator.spinImg,
            Kit.Breathing(animator.tapToContinue),
            TapToClose(window));
    }

    /// <summary>
    /// Adds the fade to the graphic's own object, so the graphic keeps its place in the layout.
    /// </summary>
    static FadeInElement Stamped(Graphic graphic) => graphic.Object.AddComponent(new FadeInElement());

    /// <summary>
    /// Covers the whole window without a picture. In the chest window MayClose still refuses the
    /// tap until the cards are dealt.
    /// </summary>
    static Button TapToClose(UIWindow window) => new Button().OnClick(window.Close).Named("Continue").Stretched();
}
