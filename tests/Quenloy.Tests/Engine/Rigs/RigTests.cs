using SkiaSharp;

namespace Quenloy.Tests.Engine.Rigs;

public sealed class RigTests : IDisposable
{
    const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <defs><path id="square" d="M-40,-40 H40 V40 H-40 Z"/></defs>
          <g id="body"><use href="#square" fill="#f00"/></g>
          <g id="arm"><path d="M0,-20 H200 V20 H0 Z" fill="#00f"/></g>
          <g id="green:body"><use href="#square" fill="#0f0"/></g>
          <g id="white:body"><use href="#square" fill="#fff"/></g>
          <g id="white:arm"/>
        </svg>
        """;

    const string Document = """
        {
          "fade": 0.5,
          "bones": { "arm": { "at": [0, 0] }, "tip": { "parent": "arm", "at": [100, 0] } },
          "slots": { "body": "root", "arm": "arm" },
          "skins": ["green", "white"],
          "poses": [{ "name": "drift", "duration": 1, "keys": { "arm.x": "0:0 1:10:Linear" } }],
          "animations": [
            { "name": "slide", "duration": 2, "with": ["drift"], "keys": { "arm.x": "0:0 2:100:Linear" } },
            { "name": "drop", "duration": 1, "keys": { "arm.rotate": "90" } }
          ]
        }
        """;

    readonly Bench _bench = new();
    readonly RigView _view = new() { Data = new RigData("test", RigDocument.Parse(Document), new RigSheet(() => Drawing)) };

    public RigTests() => _bench.Runtime.World.Holding(_view);

    public void Dispose() => _bench.Dispose();

    [Theory]
    [InlineData(false, 0.5f, 130)]
    [InlineData(false, 1.5f, 180)]
    [InlineData(false, 9.5f, 200)]
    [InlineData(true, 2.5f, 130)]
    public void Mixed_poses_add_up_and_repeat_at_their_own_length(bool loop, float time, float x)
    {
        _view.Playing("slide", loop).Advance(time);
        AssertTip(x, 0);
    }

    [Fact]
    public void A_higher_track_takes_over_only_the_channels_it_has_keys_for()
    {
        _view.State.Play(0, "slide", loop: true);
        _view.State.Play(1, "drift", loop: true);
        _view.State.Queue(2, "drop", loop: false, delay: 1);
        _view.Advance(0.5f);
        AssertTip(105, 0);
        _view.Advance(1);
        AssertTip(5, 100);
    }

    [Fact]
    public void One_animation_fades_into_the_next()
    {
        _view.Playing("drop").Advance(1);
        _view.Playing("drift");
        AssertTip(0, 100);
        _view.Advance(0.5f);
        AssertTip(105, 0);
    }

    [Fact]
    public void Queued_animations_follow_in_turn_and_one_cut_short_never_completes()
    {
        List<string> completed = [];
        _view.State.Play(0, "slide", loop: false).Completed += () => completed.Add("cut");
        _view.State.Queue(0, "slide", loop: false).Completed += () => completed.Add("dropped");
        _view.State.Play(0, "drop", loop: false).Completed += () => completed.Add("once");
        _view.State.Queue(0, "drift", loop: true).Completed += () => completed.Add("round");

        _view.Freeze = true;
        _bench.Run(5);
        Assert.Empty(completed);

        _view.Freeze = false;
        _view.State.TimeScale = 2;
        _bench.Run(1.7f);
        Assert.Equal(["once", "round", "round"], completed);
    }

    [Fact]
    public void A_missing_animation_is_logged_and_does_not_keep_its_caller_waiting()
    {
        var completions = 0;
        _view.State.Play(0, "missing", loop: false).Completed += () => completions++;
        _bench.Run(1);
        Assert.Equal(1, completions);
        Assert.Single(_bench.Errors);
    }

    [Fact]
    public void The_last_skin_wins_and_an_empty_group_hides_a_piece()
    {
        _view.Wearing("white", "missing", "green");
        Assert.Equal(SKColors.Lime, PixelAt(-20));
        Assert.Equal(SKColors.Lime, PixelAt(20));

        _view.Wearing();
        Assert.Equal(SKColors.Red, PixelAt(-20));
        Assert.Equal(SKColors.Blue, PixelAt(20));
    }

    [Fact]
    public void In_the_real_window_a_figure_keeps_its_old_clothes_on_until_the_workers_have_rastered_the_new()
    {
        _bench.Runtime.Renderer.RastersInBackground = true;
        _view.Wearing("green");
        Assert.True(SpinWait.SpinUntil(() => PixelsAt(-20, 20) is [var body, _] && body == SKColors.Lime, TimeSpan.FromSeconds(10)));

        // A picture drawn first that cannot be made yet takes the frame's time for waiting on workers.
        using var gate = new ManualResetEventSlim();
        var slow = _bench.Runtime.World.Add(new Image { Sprite = Bench.HeldBack("slow", new Vector2(10), gate) }.Sized(10).At(300, 300));
        slow.Object.SiblingIndex = 0;
        _view.Wearing("white");
        Assert.Equal([SKColors.Lime, SKColors.Blue], PixelsAt(-20, 20));

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => PixelsAt(-20, 20) is [var body, var arm] && body == SKColors.White && arm != SKColors.Blue, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void A_mirrored_figure_fades_as_one_picture()
    {
        _view.FlipX = true;
        _view.Alpha = 0.5f;
        Assert.NotEqual(PixelAt(150), PixelAt(-150));
        Assert.Equal(PixelAt(-150), PixelAt(-20));
    }

    void AssertTip(float x, float y)
    {
        _view.Skeleton.TakePose(_view.State);
        var tip = _view.Skeleton.PositionOf("tip");
        Assert.Equal(x, tip.X, tolerance: 0.01f);
        Assert.Equal(y, tip.Y, tolerance: 0.01f);
    }

    SKColor PixelAt(float x) => PixelsAt(x)[0];

    // Along the middle row of one frame.
    SKColor[] PixelsAt(params float[] xs)
    {
        var screen = _bench.Runtime.Screen;
        using var bitmap = new SKBitmap((int)screen.Size.X, (int)screen.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        _bench.Runtime.Draw(canvas);
        return Array.ConvertAll(xs, x => bitmap.GetPixel((bitmap.Width / 2) + (int)(x * screen.PixelsPerUnit), bitmap.Height / 2));
    }
}
