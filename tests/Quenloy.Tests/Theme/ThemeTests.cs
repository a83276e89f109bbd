/*
 * Checks the shared interface pieces on a bare Bench, without starting a game: countdown texts,
 * flights of copied items, popup layout and the pictures looked up by enum or number. Each test
 * builds its pieces in code, runs the bench for a moment where something has to move or be laid
 * out, and then reads the objects or the bench's error list. xUnit makes a new instance for each
 * case, so every case has its own bench, disposed of afterwards.
 */
namespace Quenloy.Tests.Theme;

public sealed class ThemeTests : IDisposable
{
    readonly Bench _bench = new();

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// 90125 seconds are one day, 1 hour, 2 minutes and 5 seconds: Hours drops the day and shows
    /// 01, TotalHours counts it in and shows 25. Fractions are cut, not rounded, and a negative
    /// time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(3725.9, CountdownFormat.Hours, "01:02:05")]
    [InlineData(90125, CountdownFormat.Hours, "01:02:05")]
    [InlineData(90125, CountdownFormat.TotalHours, "25:02:05")]
    [InlineData(3725, CountdownFormat.Minutes, "02:05")]
    [InlineData(-3, CountdownFormat.Hours, "00:00:00")]
    public void A_countdown_shows_whole_seconds(double seconds, CountdownFormat format, string expected) =>
        Assert.Equal(expected, Countdown.Describe(TimeSpan.FromSeconds(seconds), format));

    [Fact]
    public void A_countdown_costs_nothing_within_a_second_and_takes_its_label_back()
    {
        var countdown = Kit.Countdown();
        countdown.Show(TimeSpan.FromSeconds(5.9));

        // 5.9 and 5.1 both show as 5, so the second call has no new text to build. The counter
        // covers this thread alone, which keeps other tests out of the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        countdown.Show(TimeSpan.FromSeconds(5.1));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Someone else has written to the label while the second is still 5. The countdown must
        // notice that and not rely on the second alone.
        countdown.Label.Text = "Free";
        countdown.Show(TimeSpan.FromSeconds(5));
        Assert.Equal("00:00:05", countdown.Label.Text);
    }

    /// <summary>
    /// Zero copies must end cleanly too, with no arrival and nothing left under the parent.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 9)]
    [InlineData(true, 0)]
    [InlineData(true, 7)]
    public void Every_copy_of_a_flight_arrives_once_and_is_removed(bool burst, int count)
    {
        var parent = SceneManager.Add(new SceneObject());
        var flight = Flight.Arc(Vector2.Zero, new Vector2(300, 800), 0.3f);
        var item = new Template<SceneObject>(() => new SceneObject());
        var arrivals = 0;

        _ = burst
            ? flight.Burst(item, parent, Vector2.Zero, count, Arrive)
            : flight.Stream(item, parent, Vector2.Zero, count, 0.15f, Arrive);
        _bench.Run(2.5f);

        Assert.Equal(count, arrivals);
        Assert.Empty(parent.Children);
        Assert.Empty(_bench.Errors);

        void Arrive()
        {
            // The copy must still be in place, within one unit of the target, when its arrival is
            // reported, so it may be removed only after this callback.
            Assert.Contains(parent.Children, copy => Vector2.Distance(copy.WorldPosition, flight.To) < 1);
            arrivals++;
        }
    }

    [Fact]
    public void A_popup_grows_with_its_content_and_lets_no_tap_through()
    {
        var behind = SceneManager.Add(new HitArea().Stretched());
        var content = Kit.Box(600, 400);
        var popup = SceneManager.Add(Kit.Popup(new AnimatedWindow(), "Buttons/Ok", content));
        var sheet = content.Parent!;
        var before = sheet.Size;

        content.Sized(600, 900);
        _bench.Run(0.1f);

        // The content grew from 400 to 900 in height and kept its width, so the sheet must gain
        // exactly 500 in height and nothing in width.
        Assert.Equal(before + new Vector2(0, 500), sheet.Size);
        // A point by the screen's corner lies over the stretched area behind, which the popup has
        // to cover even outside its sheet.
        Assert.NotSame(behind.Object, _bench.Runtime.Input.HitTest(Vector2.One));
        Assert.Same(popup.Find("Close"), _bench.Runtime.Input.HitTest(Camera.Main.WorldToScreen(popup.Find("Close")!.WorldPosition)));
    }

    [Fact]
    public void Everything_that_is_looked_up_by_a_value_is_drawn()
    {
        // The loops go over the enums themselves, so a newly added value is tried without a change
        // here. The calls assert nothing; a missing picture has to show up in the bench's errors
        // at the end.
        foreach (var currency in Enum.GetValues<VelderCurrencyType>())
        {
            Kit.Picture(Icons.Of(currency));
            Kit.Row(Enumerable.Range(0, 3).Select(size => Kit.Picture(Icons.Heap(currency, size))));
        }

        Kit.Row(Enum.GetValues<ButtonStyle>().Select(style => Kit.Button("Button", null, style)));
        Kit.Row(Enum.GetValues<PanelStyle>().Select(style => Kit.Panel(style)));
        Kit.Row(Enum.GetValues<Hue>().Select(hue => Kit.Row(Kit.Bar(hue), Kit.Tag(null, hue), Kit.Ribbon(null, hue: hue))));
        Kit.Row(Enumerable.Range(1, 3).Select(id => Kit.Picture(Icons.Chest(id)).Holding(new RigView(Icons.ChestRig(id)))));

        Assert.Empty(_bench.Errors);
    }
}
