/*
 * These tests play window animators and single animated elements on the bench's clock and check
 * when they call back and where they end. Build makes one animator of each kind with the parts it
 * needs, and CallbackTimes plays one direction and returns the moment of every callback. Nodes go
 * into the scene through Add before they are played, and time passes only while the bench runs.
 */
namespace Quenloy.Tests.Framework.Ui;

public sealed class AnimatorTests : IDisposable
{
    static readonly Vector2 Home = new(10, 20);
    static readonly Vector2 Aside = new(500, 0);

    readonly Bench _bench = new();

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// The middle column lists every expected callback of Appear, in seconds. The party animator is
    /// expected to call back twice, at 0 and at 1 second.
    /// </summary>
    [Theory]
    [InlineData("default", new[] { 0.2 }, 0.2)]
    [InlineData("fade", new[] { 0.5 }, 0.5)]
    [InlineData("dialog", new[] { 0.0 }, 1.0)]
    [InlineData("chest", new[] { 0.0 }, 0.4)]
    [InlineData("party", new[] { 0.0, 1.0 }, 1.35)]
    [InlineData("energy", new[] { 4.1 }, 0.5)]
    public void An_animator_calls_back_on_time(string kind, double[] appeared, double disappeared)
    {
        var animator = Add(Build(kind));

        Assert.Equal(appeared, CallbackTimes(animator.Appear), Close);
        Assert.Equal([disappeared], CallbackTimes(animator.Disappear), Close);

        static bool Close(double expected, double actual) => Math.Abs(expected - actual) < 0.15;
    }

    [Fact]
    public void A_window_closed_while_it_appears_does_not_darken_the_screen_afterwards()
    {
        var fader = Add(new Image());
        var animator = Add(new DefaultWindowAnimator { fader = fader });

        // The run of 0.1 seconds stops halfway through the 0.2 that the default animator takes to
        // appear, so this callback must never come, not even during the five seconds that
        // CallbackTimes runs below.
        animator.Appear(() => Assert.Fail("It never finished appearing."));
        _bench.Run(0.1f);

        Assert.Single(CallbackTimes(animator.Disappear));
        Assert.False(fader.Object.Active);
    }

    [Fact]
    public void A_sliding_element_starts_hidden_comes_home_and_leaves_for_its_own_end()
    {
        // The position is set before the element enters the scene, so it counts as home. Once
        // added, the element waits at home plus offset: (10, 20) + (500, 0) = (510, 20).
        var element = Add(new MoveElement { offset = Aside, overrideEnd = true, endOffset = -Aside }.At(Home));
        Assert.Equal(Home + Aside, element.Object.Position);

        element.Appear().Complete();
        Assert.Equal(Home, element.Object.Position);
        // The end offset is itself the final position and is not added to home: the element ends
        // at (-500, 0), not at (-490, 20).
        element.Disappear().Complete();
        Assert.Equal(-Aside, element.Object.Position);
    }

    [Fact]
    public void A_pop_calls_back_at_its_largest_and_settles_at_full_size()
    {
        var element = Add(new PopInElement { maxScale = 1.2f });
        var atCallback = 0f;

        // The callback records the scale at the moment it is called, 1.2, while the scale after
        // the run is already back at 1.
        element.Appear(() => atCallback = element.Object.Scale.X);
        Assert.Equal(Vector2.Zero, element.Object.Scale);
        _bench.Run(0.4f);

        Assert.Equal((1.2f, Vector2.One), (atCallback, element.Object.Scale));
    }

    static T Add<T>(T node)
        where T : ISceneNode =>
        SceneManager.Add(node);

    /// <summary>
    /// The last arm takes any name not listed above it, so a misspelt kind would build the energy
    /// animator instead of failing.
    /// </summary>
    static WindowAnimator Build(string kind)
    {
        return kind switch
        {
            "default" => new DefaultWindowAnimator(),
            "fade" => new WindowFadeAnimator { canvasGroup = Add(new CanvasGroup()) },
            "dialog" => new DialogWindowAnimator { content = Add(new SceneObject()), fader = Add(new Image()) },
            "chest" => new ChestWindowAnimator { windowRoot = Slide(), moveTime = 0.4f, startPos = Aside, endPos = -Aside },
            "party" => new PartyForThreeAnimator
            {
                mainCanvas = Fade(),
                header = Slide(),
                items = [Slide(), Slide()],
                canvases = [Fade(), Fade()],
                bottomElement = Slide(),
            },
            _ => new WindowEnergyRewardAnimator
            {
                bg = Fade(),
                titleImg = Stamp(),
                titleText = Stamp(),
                spinText = Stamp(),
                spinImg = Stamp(),
                tapToContinue = Stamp(),
                avatar = Fade(),
                rays = Fade(),
                particles = new SceneObject(),
            },
        };

        static MoveElement Slide() => Add(new MoveElement());
        static CanvasFadeElement Fade() => Add(new CanvasFadeElement());
        static FadeInElement Stamp() => Add(new FadeInElement().With(new Image()));
    }

    /// <summary>
    /// Times are counted from the start of this play, so Disappear can be measured after Appear on
    /// the same clock. Five seconds cover the latest expected callback, at 4.1, and keeping every
    /// time lets a surplus callback fail the test.
    /// </summary>
    List<double> CallbackTimes(Action<Action> play)
    {
        var (start, times) = (Time.Elapsed, new List<double>());
        play(() => times.Add(Time.Elapsed - start));
        _bench.Run(5);
        Assert.Empty(_bench.Errors);
        return times;
    }
}
