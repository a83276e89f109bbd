namespace Quenloy.Theme;

// Labels. Text shrinks to fit its width; a width of Snug makes the label as wide as its text, for use in a row.
public static partial class Kit
{
    public const float Snug = 0;

    const float LineHeight = 1.35f;
    const float OutlinePerSize = 0.11f;
    const float ShadowPerSize = 0.07f;
    const float RibbonHeight = 164;

    /// <summary>Extra-bold outlined text, white unless coloured, that reads on any ground.</summary>
    public static Label Heading(string? term, float size = TypeSize.Heading, float width = ContentWidth, Color? color = null)
    {
        var label = Text(term, size, width, color ?? Color.White);
        label.Weight = FontWeight.ExtraBold;
        label.OutlineColor = Palette.Plum;
        label.OutlineWidth = size * OutlinePerSize;
        label.ShadowDepth = size * ShadowPerSize;
        return label;
    }

    /// <summary>A heading that shows its text as given, on one line.</summary>
    public static Label Number(string text = "", float size = TypeSize.Number, float width = Snug, Color? color = null)
    {
        var label = Heading(null, size, width, color).Named("Number");
        label.Text = text;
        label.Wrap = false;
        return label;
    }

    /// <summary>One line of plain text, plum unless coloured.</summary>
    public static Label Text(string? term, float size = TypeSize.Body, float width = ContentWidth, Color? color = null) =>
        new Label { Term = term, FontSize = size, Color = color ?? Palette.Plum, Fit = width == Snug ? LabelFit.Width : LabelFit.None }
            .Named("Text")
            .Sized(width, size * LineHeight);

    /// <summary>Running text that wraps and is as tall as it needs to be.</summary>
    public static Label Paragraph(string? term, float width = ContentWidth, float size = TypeSize.Body, Color? color = null)
    {
        var label = Text(term, size, width, color);
        label.Fit = LabelFit.Height;
        return label;
    }

    /// <summary>The breathing line that asks for a tap, near the foot of the screen.</summary>
    /// <param name="breathes">False for a line that something else stamps; it can then breathe in a <see cref="Breathing"/> box.</param>
    public static Label TapHint(string term = "Common/TapToContinue", bool breathes = true)
    {
        var line = Heading(term, TypeSize.Number, color: Palette.Lilac).Named("TapHint").At(0, -760);
        return breathes ? line.With(Breath()) : line;
    }

    /// <summary>A box that breathes as a tap hint does, around content that is stamped in and would fight a breath of its own.</summary>
    public static SceneObject Breathing(ISceneNode content) =>
        Box(0, 0).Named("Breathing").At(content.Object.Position).With(Breath()).Holding(content.At(0, 0));

    static PulseAnimation Breath() => Pulse(0.04f, 1.6f);

    /// <summary>A title on a ribbon.</summary>
    public static Image Ribbon(string? term, float width = 840, Hue hue = Hue.Coral) =>
        Picture(ArtOf("ribbon", hue), width, RibbonHeight)
            .Named("Ribbon")
            .Holding(CaptionOn(hue, term, TypeSize.Title).Stretched(new Insets(100, 16, 100, 44)));

    /// <summary>A small coloured plate with a word on it, such as "New".</summary>
    public static Image Tag(string? term, Hue hue = Hue.Coral, float width = 160, float height = 64) =>
        Picture(ArtOf("tag", hue), width, height).Holding(CaptionOn(hue, term, height * 0.54f).Stretched(new Insets(16, 4, 16, 8)));

    static Label CaptionOn(Hue hue, string? term, float size)
    {
        var label = Heading(term, size).Named("Caption");
        label.OutlineColor = Palette.Dark(hue);
        return label;
    }
}
