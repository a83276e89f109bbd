/*
 * Drives the user interface through raw pointer and wheel input and checks which objects respond.
 * Stroke and Wheel turn world points into screen positions, feed them to the bench's input and run
 * one frame, so a test can speak in world units. Buttons made by ButtonCalled are 200 units square
 * unless resized and write their names to _clicks, which shows both what was pressed and what was
 * left alone. Longer runs of the bench let scrolling and page turns come to rest before they are
 * checked.
 */
namespace Quenloy.Tests.Engine.Ui;

public sealed class PointerTests : IDisposable
{
    readonly Bench _bench = new();
    readonly List<string> _clicks = [];

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// The strokes land at four points over "under", which is 1000 wide. At -300 the higher
    /// SortOrder lifts a button that "under" would otherwise cover. At 0 the masked button is on
    /// top, but at 80 it is cut off, as the mask reaches only to 50. At 300 the disabled group's
    /// button swallows the press: neither it nor "under" is clicked.
    /// </summary>
    [Fact]
    public void A_press_goes_to_what_is_drawn_on_top_and_not_through_masks_or_disabled_groups()
    {
        var group = new CanvasGroup();
        SceneManager.Add(new SceneObject().Holding(
            ButtonCalled("lifted").At(-300, 0).With(new Canvas { SortOrder = 1 }),
            ButtonCalled("under").Sized(1000),
            new Mask().Sized(100).Holding(ButtonCalled("masked")),
            group.Holding(ButtonCalled("grouped").At(300, 0))));
        group.Interactable = false;

        foreach (var x in new[] { -300, 0, 80, 300 })
        {
            Stroke(new Vector2(x, 0));
        }

        Assert.Equal(["lifted", "masked", "under"], _clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_its_ends_and_clicks_nothing()
    {
        // Five rows of 200 are 1000 tall in a window of 400, so the furthest offset is 600.
        var list = new StackLayout { Fit = ContentFit.Both }.Holding(Enumerable.Range(0, 5).Select(i => ButtonCalled($"row {i}")));
        var scroll = SceneManager.Add(new ScrollView { Content = list }.Sized(200, 400).Holding(list));
        Stroke(new(0, -150), new(0, 0), new(0, 900));
        // The stroke pulls the list 1050 units, well past its end, and this gives it time to
        // settle back at 600. A normalized position of 0 is thus the end of the list.
        _bench.Run(2);
        Assert.Equal((600, 0), (scroll.Offset, scroll.NormalizedPosition));

        // At the end of the list the window shows 600 to 1000 of the content, so a point 300 below
        // its top edge is at 900, in row 4. That this is the sole click shows that the drag itself
        // pressed nothing.
        Stroke(new Vector2(0, -100));
        Assert.Equal(["row 4"], _clicks);
    }

    /// <summary>
    /// A tenth of the 400-unit page is too short a drag to turn it, while 120 is enough. Dragging
    /// past a whole page, or backwards from the first one, still rests on a page that exists.
    /// </summary>
    [Theory]
    [InlineData(-40, 0)]
    [InlineData(-120, 1)]
    [InlineData(-530, 1)]
    [InlineData(300, 0)]
    public void A_page_view_comes_to_rest_on_a_whole_page(float drag, int page)
    {
        var pages = SceneManager.Add(new PageView().Sized(400).Holding(new SceneObject(), new SceneObject()));
        Stroke(Vector2.Zero, new Vector2(drag, 0));
        _bench.Run(1);
        Assert.Equal(Vector2.Zero, pages.Object.Children[page].Position);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_past_handlers_that_do_not_take_it()
    {
        // The row holds 600 units in a window of 200. With "d" and "e" below it the column is 600
        // tall in a window of 400, so it can scroll by at most 200.
        var rows = new StackLayout { Horizontal = true, Fit = ContentFit.Both }.Holding(ButtonCalled("a"), ButtonCalled("b"), ButtonCalled("c"));
        var row = new ScrollView { Content = rows, Horizontal = true }.Sized(200).Holding(rows);
        var column = new StackLayout { Fit = ContentFit.Both }.Holding(row.Object, ButtonCalled("d"), ButtonCalled("e"));
        var list = SceneManager.Add(new ScrollView { Content = column }.Sized(200, 400).Holding(column));
        list.Object.AddComponent(new SwipeIgnorer());
        _bench.Run(1 / 60f);

        // Over the row, the touchpad's sideways stroke goes along it, while the wheel's roll passes it on to the column.
        Wheel(new Vector2(0, 100), new Vector2(1, 0));
        // One notch is worth 140 units, and half a notch 70.
        Assert.Equal((140, 0), (row.Offset, list.Offset));
        Wheel(new Vector2(0, 100), new Vector2(0, -0.5f));
        Assert.Equal((140, 70), (row.Offset, list.Offset));
        // The pointer is now over "d", below the row. Thirty notches back would go far past the
        // start, so the offset stops at 0.
        Wheel(new Vector2(0, -100), new Vector2(0, 30));
        Assert.Equal((140, 0), (row.Offset, list.Offset));

        // A row on its own, with nothing about it that scrolls up and down, takes the wheel's roll too.
        var strip = new StackLayout { Horizontal = true, Fit = ContentFit.Both }.Holding(ButtonCalled("f"), ButtonCalled("g"));
        var alone = SceneManager.Add(new ScrollView { Content = strip, Horizontal = true }.Sized(200).At(400, 0).Holding(strip));
        _bench.Run(1 / 60f);
        Wheel(new Vector2(400, 0), new Vector2(0, -1));
        Assert.Equal(140, alone.Offset);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_touchpads_stroke_turns_a_page_view_by_one_page_however_many_pieces_it_comes_in()
    {
        var pages = SceneManager.Add(new PageView().Sized(400).Holding(new SceneObject(), new SceneObject(), new SceneObject()));
        _bench.Run(1 / 60f);
        // Twelve pieces of 0.3 add up to 3.6 notches, yet they count as one stroke and one page.
        // After the second's rest that follows, the next roll counts as a new one.
        for (var piece = 0; piece < 12; piece++)
        {
            Wheel(Vector2.Zero, new Vector2(0.3f, 0));
        }

        _bench.Run(1);
        Assert.Equal(1, pages.Index);
        Wheel(Vector2.Zero, new Vector2(0, 1));
        _bench.Run(1);
        Assert.Equal(0, pages.Index);
    }

    [Fact]
    public void Nested_layouts_settle_within_the_frame_in_which_a_text_grows()
    {
        var label = new Label { Text = "one", Fit = LabelFit.Height }.Sized(200, 0);
        var inner = new StackLayout { Fit = ContentFit.Both, Padding = new Insets(10) }.Holding(label);
        var below = new SceneObject().Sized(50);
        var outer = SceneManager.Add(new StackLayout { Fit = ContentFit.Both }.Holding(inner, below));
        var before = outer.Object.Size.Y;

        label.Text = "one two three four five six";
        _bench.Run(1 / 60f);
        Assert.True(outer.Object.Size.Y > before);
        // The inner layout's padding of 10 lies between the label's lower edge and the top of the
        // object below, with y pointing up.
        Assert.Equal(label.Object.WorldRect.Min.Y - 10, below.WorldRect.Max.Y, tolerance: 0.01f);
    }

    Button ButtonCalled(string name) => new Button().Sized(200).OnClick(() => _clicks.Add(name));

    /// <summary>
    /// The pointer is moved first because the wheel goes to what lies under it.
    /// </summary>
    void Wheel(Vector2 worldPoint, Vector2 notches)
    {
        _bench.Runtime.Input.PointerMove(Camera.Main.WorldToScreen(worldPoint));
        _bench.Runtime.Input.Scroll(notches);
        _bench.Run(1 / 60f);
    }

    // Like the swipe between screens: it drags, and leaves the wheel to others.
    sealed class SwipeIgnorer : Component, IDragHandler
    {
        public void OnDrag(PointerEvent pointer) { }
    }

    /// <summary>
    /// Presses at the first point, moves through each point and lets go at the last, all before one
    /// frame is run. A single point therefore makes a click without movement; at least one is
    /// needed.
    /// </summary>
    void Stroke(params Vector2[] worldPoints)
    {
        var input = _bench.Runtime.Input;
        var pixels = Array.ConvertAll(worldPoints, Camera.Main.WorldToScreen);
        input.PointerDown(pixels[0]);
        Array.ForEach(pixels, input.PointerMove);
        input.PointerUp(pixels[^1]);
        _bench.Run(1 / 60f);
    }
}
