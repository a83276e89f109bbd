/*
 * These tests place layout and control components in a scene, let the bench run some frames, and
 * check the positions, scales and counts that result. Screen size and pointer input are set
 * through the bench's runtime. The components act as frames pass, so each change is followed by a
 * run before its effect is checked, except for the grey switch, which acts at once.
 */
using Quenloy.Framework.Ui.Controls;
using Quenloy.Framework.Ui.Layout;
using static Quenloy.Framework.Ui.Layout.HexGridLayout;

namespace Quenloy.Tests.Framework.Ui;

public sealed class LayoutComponentTests : IDisposable
{
    readonly Bench _bench = new();

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// The corners are listed in the order of the children. With LowerLeft and three cells, the
    /// first two fill the bottom row, which is second from the top and so shifted by 50; the third
    /// lies unshifted above them.
    /// </summary>
    [Theory]
    [InlineData(Corner.UpperLeft, Axis.Horizontal, Constraint.Flexible, 5, "0,0 100,0 50,100 150,100 0,200")]
    [InlineData(Corner.LowerLeft, Axis.Horizontal, Constraint.Flexible, 3, "50,100 150,100 0,0")]
    [InlineData(Corner.UpperRight, Axis.Vertical, Constraint.FixedRowCount, 3, "100,0 150,100 0,0")]
    public void A_hex_grid_shifts_every_second_row_from_the_top(Corner corner, Axis axis, Constraint constraint, int count, string corners)
    {
        var grid = SceneManager.Add(new HexGridLayout().Sized(250, 300).Holding(Enumerable.Range(0, count).Select(_ => new SceneObject())));
        (grid.startCorner, grid.startAxis, grid.constraint) = (corner, axis, constraint);
        _bench.Run(0.1f);
        // This turns world coordinates into distances from the grid's top left corner. The grid is
        // 250 by 300 around the origin, so a cell whose top left is at (-125, 150) reads "0,0".
        var placed = grid.Object.Children.Select(cell => $"{cell.WorldRect.Min.X + 125},{150 - cell.WorldRect.Max.Y}");
        Assert.Equal(corners, string.Join(' ', placed));
    }

    [Theory]
    [InlineData(UIFitter.UpdateType.OnStart, 0)]
    [InlineData(UIFitter.UpdateType.OnUpdate, 300)]
    public void A_fitter_fits_once_or_follows(UIFitter.UpdateType mode, float x)
    {
        var model = SceneManager.Add(new UIFitterBound { bounds = new Vector2(50, 10) });
        var fitter = new UIFitter { reference = model, updateType = mode }.Sized(200, 100);
        SceneManager.Add(Canvas.Overlay("Overlay", 0).Holding(fitter));
        _bench.Run(0.1f);
        fitter.At(300, 0);
        _bench.Run(0.1f);
        // The scale is 4 in both modes, since the fitter is 200 wide and the model's bounds are
        // 50. Only OnUpdate takes over the later move to 300.
        Assert.Equal((x, 4), (model.Object.WorldPosition.X, model.Object.Scale.X));
    }

    [Fact]
    public void A_layout_keeper_follows_the_screen_as_it_turns()
    {
        var keeper = new UILayoutKeeper();
        // Both layouts are recorded from the keeper's own rectangle before it enters the scene. It
        // is left in the landscape one, so the portrait check below passes only if the keeper has
        // applied the saved layout itself.
        keeper.At(1, 2).Sized(30).SaveCurrentToPortrait();
        keeper.Stretched(5).SaveCurrentToLandscape();
        SceneManager.Add(keeper);
        _bench.Run(0.1f);
        Assert.True(keeper.portrait.Equals(keeper.Object));
        _bench.Runtime.Screen.Resize(960, 540);
        _bench.Run(0.1f);
        Assert.True(keeper.landscape.Equals(keeper.Object) && !keeper.portrait.Equals(keeper.Object));
    }

    /// <summary>
    /// The height is 100, so the widths stand for aspects of 1.39 to 1.81. At exactly 1.40 the
    /// element has already left its narrow setting, while the two controllers with a key of 1.4
    /// still choose the narrow side. At exactly 1.80 the element is not yet ultra wide.
    /// </summary>
    [Theory]
    [InlineData(139, 2, 1)]
    [InlineData(140, 1, 1)]
    [InlineData(180, 1, 2)]
    [InlineData(181, 3, 2)]
    public void The_aspect_switches_choose_at_their_thresholds(int width, float elementScale, float choice)
    {
        _bench.Runtime.Screen.Resize(width, 100);
        var scaler = new CanvasScaler { ReferenceResolution = new Vector2(1080, 960) };
        var element = new RectTransformByAspectController { narrow = new(default, 2), ultraWide = new(default, 3) };
        SceneManager.Add(new SceneObject().Holding(element, scaler).With(
            new CanvasScaleController { canvasScaler = scaler, keyAspectRatio = 1.4f, matchWideScreen = 1, mCamera = Camera.Main },
            new OrthographicSizeController { keyAspectRatio = 1.4f, narrowSize = 1, wideSize = 2, mCamera = Camera.Main }));
        _bench.Run(0.1f);
        Assert.Equal((elementScale, choice, choice), (element.Object.Scale.X, scaler.Object.Scale.X, Camera.Main.OrthographicSize));
    }

    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(1.05f, 6)]
    public void A_repeat_button_fires_while_held_and_clicks_once_on_release(float seconds, int repeats)
    {
        var (button, holds, clicks) = (SceneManager.Add(new RepeatButton().Sized(200)), 0, 0);
        button.OnHoldClick += () => holds++;
        button.Clicked += () => clicks++;
        _bench.Runtime.Input.PointerDown(Screen.Current.Size / 2);
        _bench.Run(seconds);
        _bench.Runtime.Input.PointerUp(Screen.Current.Size / 2);
        // The extra second after the release would reveal a button that goes on repeating or
        // clicks again.
        _bench.Run(1);
        Assert.Equal((repeats, 1), (holds, clicks));
    }

    [Fact]
    public void The_grey_switch_reaches_only_the_images_of_its_first_frame()
    {
        var (early, late) = (new Image(), new Image());
        var grey = SceneManager.Add(new GrayScaleChildrenComponent().Holding(early));
        _bench.Run(0.1f);
        // The second image joins after the first frame, so it keeps its null material even though
        // it is a child when the switch is made.
        grey.Holding(late).SetGrayscale(true);
        Assert.Equal((Material.Grayscale, null), (early.Material, late.Material));
    }
}
