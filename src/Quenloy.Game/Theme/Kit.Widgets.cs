namespace Quenloy.Theme;

// Small views of amounts, progress and speech.
public static partial class Kit
{
    const float BarArtHeight = 48;
    const float TrackArtHeight = 68;

    /// <summary>An amount beside its icon, as wide as the two are.</summary>
    public static AmountView Amount(string icon, string text = "", float size = TypeSize.Number)
    {
        var view = new AmountView { Icon = Picture(icon, size * 1.5f), Label = Number(text, size) };
        var row = new StackLayout { Horizontal = true, Spacing = size * 0.2f, Fit = ContentFit.Both };
        return view.With(row).Holding(view.Icon, view.Label);
    }

    /// <summary>An amount on a dark pill, with its icon over the left end.</summary>
    public static AmountView Counter(string icon, float width = 320, float height = PillHeight)
    {
        var view = new AmountView
        {
            Icon = Picture(icon, height * 1.3f).Anchored(Anchor.Left).At(height * 0.25f, 0),
            Label = Number("0", height * 0.54f, width).Stretched(new Insets(height * 0.9f, 0, height * 0.3f, 4)),
        };
        return view.Sized(width, height).Holding(Panel(PanelStyle.Pill, width, height).Stretched(), view.Icon, view.Label);
    }

    public static RewardTile RewardTile(string icon, string text = "", float width = 244, float height = 268)
    {
        var textHeight = height * 0.26f;
        var tile = new RewardTile
        {
            Ground = Panel(PanelStyle.Tile),
            Icon = Picture(icon).Stretched(new Insets(20, height * 0.08f, 20, textHeight + 18)),
            Label = Number(text, textHeight * 0.72f, width - 36).Anchored(Anchor.Bottom).At(0, (textHeight / 2) + 20),
            Tick = Picture("icons/tick", width * 0.36f).Anchored(Anchor.TopRight).At(-24, -24).Hidden(),
        };
        return tile.Sized(width, height).Holding(tile.Ground, tile.Icon, tile.Label, tile.Tick);
    }

    /// <summary>A bar, with an icon over its left end if one is given.</summary>
    public static ProgressBar Bar(Hue hue = Hue.Gold, float width = 600, float height = TrackArtHeight, string? icon = null)
    {
        var rim = height * 0.14f;
        var thickness = height - (2 * rim);

        // The fill is longer than its share by its own thickness, so that even a sliver has two round ends.
        var fill = new Image(ArtOf("bar", hue)) { BorderScale = thickness / BarArtHeight }.Pivoted(Anchor.Left).Sized(thickness, 0);
        var bar = new ProgressBar
        {
            Fill = fill,
            Slider = new Slider { Fill = fill }.Stretched(new Insets(rim, rim, rim + thickness, rim)).Holding(fill),
            Label = Number("", height * 0.6f, width).Stretched(new Insets(height, 0, height, 4)),
            Icon = icon is null ? null : Picture(icon, height * 1.75f).Anchored(Anchor.Left).At(rim, 2),
        };
        bar.With(new Image("ui/bar-track") { BorderScale = height / TrackArtHeight }).Sized(width, height).Holding(bar.Slider, bar.Label);
        return bar.Icon is null ? bar : bar.Holding(bar.Icon);
    }

    public static Countdown Countdown(
        float size = TypeSize.Body, float width = 240, CountdownFormat format = CountdownFormat.Hours, string? term = null) =>
        Number("", size, width).Object.AddComponent(new Countdown { Format = format, Term = term });

    /// <summary>A red count on its parent's top right corner.</summary>
    public static Badge Badge(string text = "")
    {
        var badge = new Badge { Label = Number(text, 36, 56).Stretched(new Insets(8, 0, 8, 4)) };
        badge.Label.OutlineColor = Palette.DarkCoral;
        return badge.With(new Image("ui/badge")).Sized(66, 64).Anchored(Anchor.TopRight).At(-10, -10).Holding(badge.Label);
    }

    /// <summary>A speech bubble that grows upwards with its text. The tail hangs at a fraction of the width, pointing outwards.</summary>
    public static SpeechBubble Bubble(float width = 520, string? term = null, float tailAt = 0.3f)
    {
        var padding = new Insets(36, 30, 36, 34);
        var bubble = new SpeechBubble
        {
            Label = Paragraph(term, width - padding.Total.X),
            Tail = Picture("ui/bubble-tail", 80, 72).With(new IgnoreLayout()),
        };
        bubble.Tail.Anchored(new Vector2(tailAt, 0)).Pivoted(Anchor.Top).At(0, 12).Scaled(tailAt > 0.5f ? -1 : 1, 1);
        return bubble
            .With(new Image("ui/bubble"), new StackLayout { Padding = padding, Fit = ContentFit.Both })
            .Pivoted(Anchor.Bottom)
            .Holding(bubble.Tail, bubble.Label);
    }
}
