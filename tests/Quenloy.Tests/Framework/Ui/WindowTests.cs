/*
 * Tests the life of windows: opening, covering, closing, sequences and the moment they are first
 * seen. The constructor registers window templates and turns window signals into entries of one
 * event list, to which the probe windows add their own hooks. Settle runs the bench and returns
 * that list as a single string, so a test compares the whole order of events at once. The tests in
 * the real window also draw frames into a bitmap and read pixels, with pictures held back by a
 * gate.
 */
using SkiaSharp;

namespace Quenloy.Tests.Framework.Ui;

public sealed class WindowTests : IDisposable
{
    readonly Bench _bench = new();
    readonly List<string> _events = [];
    readonly WindowsManager _manager;

    public WindowTests()
    {
        // Both keys share one factory, which builds a fresh probe for each opening.
        _bench.Templates[WindowsManager.TemplatePath("A")] = _bench.Templates[WindowsManager.TemplatePath("B")] = BuildProbe;
        _bench.Templates[WindowsManager.TemplatePath("Quiet")] = () =>
            new AnimatedWindow { ignoreHide = true }.Holding(new SceneObject("Close").With(new HiddenWhileCovered()));
        _bench.Templates[WindowsManager.TemplatePath("Broken")] = () => throw new InvalidOperationException();
        ManagersHolder.AddManager(new SignalSystem());
        _manager = SceneManager.Add(KeptServices.Build()).Object.Find<WindowsManager>()!;
        SignalBus.Subscribe<WindowOpenedSignal>(signal => _events.Add($"opened {signal.WindowKey}"));
        SignalBus.Subscribe<WindowClosedSignal>(signal => _events.Add($"closed {signal.WindowKey}"));
        SignalBus.Subscribe<HideMainUISignal>(signal => _events.Add(signal.value ? "hide" : "show"));
    }

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_key_opened_twice_gets_one_window_with_the_first_arguments()
    {
        Windows.Open("A", 1);
        Windows.Open("A", 2);

        // A key counts as open from the call on, while its window can be found only after it has
        // loaded.
        Assert.True(Windows.IsOpen("A") && _manager.Find("A") is null);
        // The leading "opened A" is the answer to the second call, given before the window exists.
        // The later one follows init, which receives the first arguments.
        Assert.Equal("opened A, hide, init 1, opened A, appeared", Settle());
    }

    [Fact]
    public void A_window_closes_once_however_often_it_is_asked()
    {
        var window = Shown("A");
        // Closing from within the close event makes the window ask itself to close again while it
        // is already closing.
        window.OnCloseWindow += window.Close;

        window.Close();
        // The disappearance takes 0.2 seconds, so the requests after this short run arrive in the
        // middle of it.
        _bench.Run(0.05f);
        window.back!.OnCloseClick();
        window.back.OnBackClick();
        window.Back();

        Assert.Equal("closing, close, closed A, show", Settle());
        Assert.Empty(_manager.windowRoot.Children);
    }

    [Fact]
    public void The_newest_window_takes_the_taps_and_none_get_in_or_past_while_it_closes()
    {
        Shown("A").Holding(new Button().OnClick(() => _events.Add("tap A")).Sized(200));
        var top = Shown("B");
        // One tap runs both handlers in order: it is logged, then the window starts to close.
        top.Holding(new Button().OnClick(() => _events.Add("tap B")).OnClick(top.Close).Sized(200));

        Tap();
        // B is still disappearing 0.05 seconds after the first tap. This tap must reach neither
        // B's button nor A's below it.
        Tap();
        Assert.Equal("tap B, closing, close, closed B", Settle());
        Tap();
        Assert.Equal("tap A", Settle());

        void Tap()
        {
            var centre = (_bench.Runtime.Screen.Viewport.Min + _bench.Runtime.Screen.Viewport.Max) / 2;
            _bench.Runtime.Input.PointerDown(centre);
            _bench.Runtime.Input.PointerUp(centre);
            _bench.Run(0.05f);
        }
    }

    [Fact]
    public void A_window_may_refuse_to_close_and_going_back_skips_the_closing_work()
    {
        var window = Shown("A");
        window.Locked = true;
        window.Close();
        Assert.Equal("", Settle());

        // Back does not ask MayClose, so the locked window goes. Neither "closing" nor "close" is
        // logged, since those hooks belong to the ordinary way of closing.
        window.Back();
        Assert.Equal("closed A, show, back", Settle());
    }

    [Fact]
    public void The_hud_returns_with_the_last_window_unless_that_one_ignores_it()
    {
        var (first, second) = (Shown("A"), Shown("B"));
        first.Back();
        second.Back();
        // "show" follows the closing of B, not that of A, because B is still open when A goes.
        Assert.Equal("closed A, back, closed B, show, back", Settle());

        Windows.Open("Quiet");
        _bench.Run(0.1f);
        _manager.Find("Quiet")!.Close();
        // With ignoreHide set, the window causes neither "hide" on opening nor "show" on closing.
        Assert.Equal("opened Quiet, closed Quiet", Settle());
    }

    [Fact]
    public void Of_stacked_windows_only_the_top_one_shows_its_close_control()
    {
        static SceneObject CloseOf(UIWindow window) => window.Object.Find<HiddenWhileCovered>()!.Object;
        var (a, b) = (Shown("A"), Shown("B"));
        // Put away by its own window before Quiet covers it. The cover must remember this state
        // and not simply switch the control on when it lifts.
        CloseOf(b).Active = false;
        Windows.Open("Quiet");
        Settle();
        Assert.Equal((false, false), (CloseOf(a).Active, CloseOf(b).Active));

        // A control that its own window had put away is not brought back by the cover lifting.
        _manager.Close("Quiet");
        Assert.Equal((false, false), (CloseOf(a).Active, CloseOf(b).Active));
        CloseOf(b).Active = true;
        _manager.Close("B");
        Assert.True(CloseOf(a).Active);
    }

    [Fact]
    public void An_opening_that_is_closed_while_it_loads_is_never_created()
    {
        Windows.Open("A", 1);
        Windows.Close("A");
        // The first opening was cancelled before it loaded, so init sees 2 and never 1, and the
        // root holds one window.
        Windows.Open("A", 2);

        Assert.Equal("closed A, hide, init 2, opened A, appeared", Settle());
        Assert.Single(_manager.windowRoot.Children);
    }

    [Fact]
    public void A_removed_window_cannot_close_the_next_one_of_its_key()
    {
        var old = Shown("A");
        Windows.Close("A");
        // A text where a number is expected makes the probe's Get<int>(0) give 0, hence "init 0".
        Windows.Open("A", "not a number");
        // The old instance has the same key as the window now loading. Its Close must have no
        // effect, or the new window would be lost.
        old.Close();

        Assert.Equal("closed A, hide, init 0, opened A, appeared", Settle());
    }

    [Fact]
    public void A_sequence_shows_its_windows_in_turn_and_steps_over_those_that_fail_to_load()
    {
        // "Missing" has no template and "Broken" has one that throws. Both are reported as closed,
        // which lets the sequence go on to its next entry.
        var sequence = Windows.Sequence().AddWindow("Missing").AddWindow("Broken").AddWindow("A", 1).AddWindow("A", 2);
        sequence.OnSequenceCompleted += () => _events.Add("done");

        sequence.Start();
        Assert.Equal("closed Missing, closed Broken, hide, init 1, opened A, appeared", Settle());
        Assert.Contains(_bench.Errors, error => error.Contains("Missing"));

        _manager.Find("A")!.Close();
        Assert.Equal("closing, close, closed A, hide, init 2, opened A, appeared", Settle());

        // The manager closes at once, without the "closing" and "close" hooks, and this too counts
        // as the end of the sequence's last window.
        _manager.CloseAllWindows();
        Assert.Equal("closed A, done", Settle());
    }

    [Fact]
    public void In_the_real_window_a_window_is_unseen_and_the_hud_stays_until_its_pictures_are_there()
    {
        using var gate = new ManualResetEventSlim();
        var slow = Bench.HeldBack("slow", new Vector2(200), gate);
        // The images lie left and right of the middle. In a bitmap 540 wide the middle is at 270,
        // so the pixels read at 170 and 370 fall one in each image.
        _bench.Templates[WindowsManager.TemplatePath("Pictured")] = () => BuildProbe().Holding(
            new Image { Color = Color.White }.Sized(200).At(-200, 0),
            new Image { Sprite = slow }.Sized(200).At(200, 0));
        using var screen = InTheRealWindow();
        (SKColor Plain, SKColor Slow) Frame()
        {
            DrawFrame(screen);
            return (screen.GetPixel(170, 480), screen.GetPixel(370, 480));
        }

        Windows.Open("Pictured", 1);
        for (var frame = 0; frame < 20; frame++)
        {
            // The plain image needs no loading, yet it stays black too: the window is withheld as
            // a whole.
            Assert.Equal((SKColors.Black, SKColors.Black), Frame());
        }

        // Init and the opened signal do not wait for the pictures; "hide" and "appeared" do.
        Assert.Equal("init 1, opened Pictured", string.Join(", ", _events));
        // From here the picture finishes outside the bench's time, so the waits below go by real
        // time and draw a frame at each try.
        gate.Set();

        // The HUD goes in the very frame in which the window is first seen, and not before.
        Assert.True(SpinWait.SpinUntil(() => Frame().Plain != SKColors.Black || _events.Contains("hide"), TimeSpan.FromSeconds(10)));
        Assert.Equal((SKColors.White, true), (screen.GetPixel(170, 480), _events.Contains("hide")));
        Assert.True(SpinWait.SpinUntil(() => Frame() == (SKColors.White, SKColors.Red), TimeSpan.FromSeconds(10)));
        Assert.Equal("init 1, opened Pictured, hide, appeared", Settle());
    }

    [Fact]
    public void In_the_real_window_a_window_closed_before_it_is_seen_leaves_the_hud_shown()
    {
        using var gate = new ManualResetEventSlim();
        var slow = Bench.HeldBack("never", new Vector2(200), gate);
        _bench.Templates[WindowsManager.TemplatePath("Pictured")] = () => BuildProbe().Holding(new Image { Sprite = slow }.Sized(200));
        using var screen = InTheRealWindow();
        Windows.Open("Pictured", 1);
        for (var frame = 0; frame < 5; frame++)
        {
            DrawFrame(screen);
        }

        _manager.Find("Pictured")!.Close();
        for (var frame = 0; frame < 30; frame++)
        {
            DrawFrame(screen);
        }

        // There is no "hide" in this story, because the window went before it was seen.
        Assert.Equal("init 1, opened Pictured, closing, close, closed Pictured, show", Settle());
        // Opened before the using disposes it, so that nothing is left waiting for the picture.
        gate.Set();
    }

    [Fact]
    public void In_the_real_window_each_graphic_of_a_window_is_drawn_unseen_half_faded_before_the_window_begins_to_appear()
    {
        var witness = new Witness();
        _bench.Templates[WindowsManager.TemplatePath("Pictured")] = () => BuildProbe().Holding(witness.Sized(200));
        using var screen = InTheRealWindow();
        Windows.Open("Pictured", 1);
        while (!_events.Contains("hide"))
        {
            Assert.True(_events.Count < 10, "The window never appeared.");
            DrawFrame(screen);
        }

        // The rehearsal draws it at its size in view, but where the frame then draws over it.
        var inView = 200 * _bench.Runtime.Screen.PixelsPerUnit;
        // The width is compared in pixels, so the 200 units are converted by the screen's scale
        // first.
        Assert.Contains((ReadyToBeSeen.RehearsedAlpha, inView), witness.Draws);
        Assert.Equal(SKColors.Black, screen.GetPixel(3, 3));
    }

    /// <summary>
    /// Turns on background rasterizing and gives the screen the size of the bitmap, so that the
    /// pixels read match what is drawn. The caller disposes the bitmap.
    /// </summary>
    SKBitmap InTheRealWindow()
    {
        _bench.Runtime.Renderer.RastersInBackground = true;
        var screen = new SKBitmap(540, 960);
        _bench.Runtime.Screen.Resize(screen.Width, screen.Height);
        return screen;
    }

    void DrawFrame(SKBitmap screen)
    {
        // Time moves by one sixtieth of a second before each drawing. The same bitmap is drawn
        // over each time, so it holds the latest frame.
        _bench.Run(1 / 60f);
        using var canvas = new SKCanvas(screen);
        _bench.Runtime.Draw(canvas);
    }

    Probe BuildProbe()
    {
        // Both parts are set as fields and also attached to the object.
        var (back, animator) = (new WindowBack(), new StutteringAnimator());
        return new Probe(_events) { back = back, windowAnimator = animator }.With(back, animator)
            .Holding(new SceneObject("Close").With(new HiddenWhileCovered()));
    }

    /// <summary>
    /// Settling after the opening also empties the event list, so a test that starts from here sees
    /// nothing of the opening in its story.
    /// </summary>
    Probe Shown(string key)
    {
        Windows.Open(key);
        Settle();
        return (Probe)_manager.Find(key)!;
    }

    /// <summary>Lets everything come to rest, and tells what has happened since the last call.</summary>
    string Settle()
    {
        // One second outlasts the 0.2 seconds of appearing or disappearing.
        _bench.Run(1);
        var story = string.Join(", ", _events);
        _events.Clear();
        return story;
    }

    /// <summary>Paints its rectangle white, and remembers how faded and how wide, in pixels, it was drawn each time.</summary>
    sealed class Witness : Graphic
    {
        public List<(float Alpha, float Width)> Draws { get; } = [];

        protected internal override void Draw(DrawContext context)
        {
            // The bounds are in the graphic's own units. Mapping them through the canvas matrix
            // gives the width in pixels.
            Draws.Add((context.Color.A, context.Canvas.TotalMatrix.MapRect(context.Bounds).Width));
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(context.Color.A * 255)) };
            context.Canvas.DrawRect(context.Bounds, paint);
        }
    }

    /// <summary>Takes its time, and reports the end of a disappearance twice.</summary>
    sealed class StutteringAnimator : WindowAnimator
    {
        public override void Appear(Action? callback) => Tween.Call(this, 0.2f, callback!);

        /// <summary>
        /// Adding the delegate to itself makes one that calls it twice, which the window has to
        /// bear without closing twice.
        /// </summary>
        public override void Disappear(Action? callback) => Tween.Call(this, 0.2f, (callback + callback)!);
    }

    sealed class Probe(List<string> events) : AnimatedWindow
    {
        public bool Locked { get; set; }

        protected override void OnInit(WindowArgs args) => events.Add($"init {args.Get<int>(0)}");

        protected override void OnAppearComplete() => events.Add("appeared");

        protected override bool MayClose() => !Locked;

        protected override void OnClosing() => events.Add("closing");

        protected override void OnBack() => events.Add("back");

        protected override void OnClose()
        {
            events.Add("close");
            base.OnClose();
        }
    }
}
