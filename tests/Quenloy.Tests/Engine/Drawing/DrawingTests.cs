using SkiaSharp;

namespace Quenloy.Tests.Engine.Drawing;

public sealed class DrawingTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0);

    readonly Bench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Groups_masks_fills_materials_and_render_targets_reach_the_pixels()
    {
        var target = new RenderTarget(new Vector2(100));
        SceneManager.Add(new SceneObject().Holding(
            new CanvasGroup { Alpha = 0.5f }.Holding(Square(-400)),
            new Mask().Sized(50).At(-200, 0).Holding(Square(0)),
            new Image { Color = Red, FillAmount = 0.5f }.Sized(100),
            new CanvasGroup { Material = Material.Grayscale }.Holding(Square(200)),
            new Canvas { Target = target }.Sized(100).Holding(Square(0)),
            new Image { Sprite = target }.At(400, 0)));

        using var picture = Draw(540, 960);
        SKColor At(int x) => picture.GetPixel(270 + (x / 2), 480);
        Assert.Equal(128, At(-400).Red, tolerance: 1f);
        Assert.Equal(
            [SKColors.Red, SKColors.Black, SKColors.Red, SKColors.Black, SKColors.Red],
            new[] { -200, -160, -30, 30, 400 }.Select(At));
        Assert.Equal(At(200).Red, At(200).Green);
    }

    [Fact]
    public void A_wide_window_shows_the_design_space_in_its_middle_and_nothing_beyond_it()
    {
        SceneManager.Add(new Image { Color = Red }.Sized(9000));
        using var picture = Draw(400, 192);
        Assert.Equal(
            [SKColors.Black, SKColors.Red, SKColors.Red, SKColors.Black],
            new[] { 144, 148, 252, 256 }.Select(x => picture.GetPixel(x, 96)));
    }

    [Fact]
    public void Every_shipped_drawing_parses_and_a_missing_one_is_an_error()
    {
        Assert.All(ContentFolder.List(Sprite.Folder, ".svg"), path => SvgArt.Parse(ContentFolder.ReadText($"art/{path}.svg")!).Dispose());
        Sprite.Load("no/such");
        Assert.Contains("no/such", Assert.Single(_bench.Errors));
    }

    [Fact]
    public void A_picture_shown_small_or_soft_is_rastered_small_so_that_it_needs_no_shrunken_copies()
    {
        List<int> widths = [], softWidths = [];
        var probe = new Sprite("probe", new Vector2(400), canvas => widths.Add(canvas.DeviceClipBounds.Width));
        var soft = new Sprite("soft", new Vector2(400), canvas => softWidths.Add(canvas.DeviceClipBounds.Width));
        SceneManager.Add(new SceneObject().Holding(
            new Image { Sprite = probe }.Sized(400).At(-300, 0),
            new Image { Sprite = probe }.Sized(400).At(300, 0).Scaled(0.3f),
            new Image { Sprite = probe }.Sized(400).At(300, 500).Scaled(0.15f),
            new Image { Sprite = soft, Detail = 0.5f }.Sized(400).At(-300, -500)));

        using var picture = Draw(1080, 1920);

        Assert.Equal([100, 200, 400], widths.Order());
        Assert.Equal([200], softWidths);
    }

    // The graphics driver builds a variant of each program of its own for a picture whose side is a power of two, a
    // tenth of a second the first time; the warm-up meets only the kind that the raster cache makes.
    [Fact]
    public void No_picture_is_rastered_with_a_side_that_is_a_power_of_two_and_each_fills_its_pixels()
    {
        List<(int Width, int Height, float Filled)> made = [];
        (float Width, float Height)[] sizes = [(256, 100), (64, 128), (200, 300), (1, 2)];
        SceneManager.Add(new SceneObject().Holding([.. sizes.Select((size, i) =>
        {
            var sprite = new Sprite($"side-{i}", new Vector2(size.Width, size.Height), canvas =>
                made.Add((canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height, canvas.TotalMatrix.ScaleX * size.Width)));
            return new Image { Sprite = sprite }.Sized(size.Width, size.Height).At(-300 + (i * 200), 0);
        })]));

        using var picture = Draw(1080, 1920);

        Assert.Equal([(3, 3, 3f), (65, 129, 65f), (200, 300, 200f), (257, 100, 257f)], made.Order());
    }

    [Fact]
    public void A_picture_that_its_group_hides_is_rastered_before_it_is_first_seen()
    {
        var paints = 0;
        using var painted = new ManualResetEventSlim();
        var probe = new Sprite("probe", new Vector2(400), canvas =>
        {
            Interlocked.Increment(ref paints);
            canvas.Clear(SKColors.Red);
            painted.Set();
        });
        var group = new CanvasGroup { Alpha = 0 };
        SceneManager.Add(group.Holding(new Image { Sprite = probe }.Sized(400)));
        _bench.Runtime.Renderer.RastersInBackground = true;

        using (var unseen = Draw(540, 960))
        {
            Assert.Equal(SKColors.Black, unseen.GetPixel(270, 480));
        }

        Assert.True(painted.Wait(TimeSpan.FromSeconds(10)), "The hidden picture was not rastered.");
        group.Alpha = 1;
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                using var seen = Draw(540, 960);
                return seen.GetPixel(270, 480) == SKColors.Red;
            },
            TimeSpan.FromSeconds(10)));
        Assert.Equal(1, paints);
    }

    [Fact]
    public void A_faded_out_window_is_held_while_its_pictures_are_made_and_their_rehearsal_leaves_no_trace()
    {
        using var gate = new ManualResetEventSlim();
        var slow = Bench.HeldBack("slow", new Vector2(1080, 1920), gate);
        var window = new SceneObject().Stretched().Holding(new Image { Sprite = slow }.Stretched());
        SceneManager.Add(new CanvasGroup { Alpha = 0 }.Stretched().Holding(window));
        _bench.Runtime.Renderer.RastersInBackground = true;

        Draw(540, 960).Dispose();
        Assert.False(_bench.Runtime.Renderer.IsReadyToBeSeen(window));

        gate.Set();
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                using var unseen = Draw(540, 960);
                Assert.Equal([SKColors.Black, SKColors.Black], new[] { unseen.GetPixel(16, 16), unseen.GetPixel(270, 480) });
                return _bench.Runtime.Renderer.IsReadyToBeSeen(window);
            },
            TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void A_sprite_seen_through_a_material_is_made_by_a_worker_and_counts_as_missing_until_it_is_there()
    {
        using var gate = new ManualResetEventSlim();
        var photo = Bench.HeldBack("photo", new Vector2(100), gate);
        var blurred = new RenderTarget(new Vector2(100));
        blurred.Draw(photo, Material.Blur(4));
        var shown = SceneManager.Add(new Image { Sprite = blurred }.Sized(400));
        _bench.Runtime.Renderer.RastersInBackground = true;

        using (var before = Draw(540, 960))
        {
            Assert.Equal(SKColors.Black, before.GetPixel(270, 480));
        }

        Assert.False(_bench.Runtime.Renderer.IsReadyToBeSeen(shown.Object));
        gate.Set();
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                using var after = Draw(540, 960);
                return after.GetPixel(270, 480) is { Red: > 250, Green: < 5 } && _bench.Runtime.Renderer.IsReadyToBeSeen(shown.Object);
            },
            TimeSpan.FromSeconds(10)));
    }

    // The first frame waits for all its pictures: they are made at once on the workers, each of them once.
    [Fact]
    public void The_first_frame_has_its_pictures_made_side_by_side_and_waits_for_them_without_making_them_again()
    {
        var paints = 0;
        var sideBySide = true;
        using var bothBegun = new Barrier(2);
        using var released = new ManualResetEventSlim();
        Sprite Probe(string name) => new(name, new Vector2(100), canvas =>
        {
            // The workers' two are held until the frame is being drawn; a third would be the frame's own.
            if (Interlocked.Increment(ref paints) <= 2)
            {
                sideBySide &= bothBegun.SignalAndWait(TimeSpan.FromSeconds(10));
                released.Wait(TimeSpan.FromSeconds(10));
            }

            canvas.Clear(SKColors.Red);
        });
        SceneManager.Add(new SceneObject().Holding(
            new Image { Sprite = Probe("left") }.Sized(100).At(-200, 0),
            new Image { Sprite = Probe("right") }.Sized(100).At(200, 0)));
        _bench.Runtime.Screen.Resize(540, 960);

        _bench.Runtime.Renderer.StartPictures(_bench.Runtime);
        using var release = Task.Run(() =>
        {
            Thread.Sleep(300);
            released.Set();
        });
        using var picture = Draw(540, 960);

        Assert.True(sideBySide, "The pictures were not made side by side.");
        Assert.Equal([SKColors.Red, SKColors.Red], new[] { picture.GetPixel(170, 480), picture.GetPixel(370, 480) });
        Assert.Equal(2, paints);
    }

    [Fact]
    public void A_picture_made_twice_at_once_is_kept_once()
    {
        using var bothBegun = new Barrier(2);
        var sprite = new Sprite("twice", new Vector2(100), _ => bothBegun.SignalAndWait(TimeSpan.FromSeconds(10)));

        var made = new SKImage?[2];
        Thread[] makers = [new(() => made[0] = sprite.Rasters.GetNow(1)), new(() => made[1] = sprite.Rasters.GetNow(1))];
        Array.ForEach(makers, maker => maker.Start());
        Array.ForEach(makers, maker => maker.Join());

        Assert.Same(made[0], made[1]);
    }

    static Image Square(float x) => new Image { Color = Red }.Sized(100).At(x, 0);

    SKBitmap Draw(int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        _bench.Runtime.Screen.Resize(width, height);
        _bench.Run(0.1f);
        _bench.Runtime.Draw(canvas);
        return bitmap;
    }
}
