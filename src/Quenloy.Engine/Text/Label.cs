using System.Diagnostics;
using SkiaSharp;

namespace Quenloy.Engine.Text;

/// <summary>Which sides of its object a label sets to the size of its text.</summary>
public enum LabelFit
{
    None,
    Height,
    Width,
    Both,
}

/// <summary>Shows a text or a term in the object's rectangle, wrapped and shrunk to fit. A side of no length sets no limit.</summary>
public class Label : Graphic
{
    object?[] _arguments = [];
    string _text = "";
    TextLayout? _layout;
    (Vector2 Box, float Size, float Smallest, FontWeight Weight, bool Wrap, float Spacing) _laidOutFor;
    TextImage? _image;

    /// <summary>The text shown; setting it drops the term.</summary>
    public string Text
    {
        get => _text;
        set => Show(null, value, []);
    }

    /// <summary>The term whose translation is shown, in whatever language the player turns to.</summary>
    public string? Term
    {
        get => CurrentTerm;
        set => Show(value, value is null ? "" : Localization.Translate(value), []);
    }

    public float FontSize { get; set; } = 40;

    /// <summary>How far the text may shrink to fit.</summary>
    public float MinFontSize { get; set; } = 24;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    /// <summary>One of the <see cref="Anchor"/> places.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wrap { get; set; } = true;

    /// <summary>From one baseline to the next, as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far below the text its outline is repeated as a shadow.</summary>
    public float ShadowDepth { get; set; }

    /// <summary>When false, tags are shown as they are written.</summary>
    public bool RichText { get; init; } = true;

    /// <summary>The pictures that sprite tags number.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    public LabelFit Fit { get; set; }

    /// <summary>Where a label that sets its own width wraps or shrinks.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The room that the text takes as it is laid out now.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The text does not fit even at its smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    string? CurrentTerm { get; set; }

    TextLayout Layout
    {
        get
        {
            var size = Object.Size;
            var width = Fit is LabelFit.Width or LabelFit.Both || size.X <= 0 ? MaxWidth : size.X;
            var height = Fit is LabelFit.Height or LabelFit.Both || size.Y <= 0 ? float.PositiveInfinity : size.Y;
            var style = (new Vector2(width, height), FontSize, MinFontSize, Weight, Wrap, LineSpacing);
            if (_layout is null || style != _laidOutFor)
            {
                _laidOutFor = style;
                _layout = new TextLayout(this, _laidOutFor.Box);
            }

            return _layout;
        }
    }

    /// <summary>Shows a term with its placeholders filled.</summary>
    public void SetTerm(string term, params object?[] arguments) => Show(term, Localization.Translate(term, arguments), arguments);

    protected internal override void OnEnable() => OnLanguageChanged();

    protected internal override void OnLanguageChanged()
    {
        if (CurrentTerm is not null)
        {
            SetTerm(CurrentTerm, _arguments);
        }
    }

    /// <summary>The bytes of the pixels that the texts of all labels are kept as.</summary>
    public static long RasteredBytes => TextImage.HeldBytes;

    protected internal override void OnLayout()
    {
        if (Fit != LabelFit.None)
        {
            // A little air above and below, for accents and descenders.
            var text = TextSize + new Vector2(0, Layout.FontSize * (LineSpacing - 1));
            Object.Size = new Vector2(Fit == LabelFit.Height ? Object.Size.X : text.X, Fit == LabelFit.Width ? Object.Size.Y : text.Y);
        }
    }

    protected internal override void OnDisable()
    {
        _image?.Dispose();
        _image = null;
    }

    protected internal override void Draw(DrawContext context)
    {
        var (layout, bounds) = (Layout, context.Bounds);
        var corner = new SKPoint(
            bounds.Left + ((bounds.Width - layout.Size.X) * Alignment.X),
            bounds.Top + ((bounds.Height - layout.Size.Y) * (1 - Alignment.Y)));
        if (layout.Placed.Count == 0 || context.Canvas.QuickReject(SKRect.Create(corner, new SKSize(layout.Size.X, layout.Size.Y))))
        {
            return;
        }

        var shrunk = layout.FontSize / FontSize;
        var look = new TextLook(
            layout, Alignment.X, Color.WithAlpha(1), OutlineColor, OutlineWidth * shrunk, ShadowDepth * shrunk, context.RasterScale);

        // A window full of new texts spreads them over its first few frames.
        if (_image?.Look != look && (_image is not null || context.HasTimeLeft))
        {
            var start = Stopwatch.GetTimestamp();
            _image?.Dispose();
            _image = new TextImage(look);
            context.RasterTime += Stopwatch.GetElapsedTime(start);
        }

        // In view, a text is handed to the graphics device however many others are; offstage, it waits its turn.
        if ((context.IsRehearsing ? context.Admit(_image?.Image) : _image?.Image) is not { } image)
        {
            return;
        }

        context.Canvas.Translate(corner);
        context.SnapToPixels();
        context.DrawImage(image, _image!.Bounds, context.Tint(Color.White.WithAlpha(context.Color.A)));
        DrawInlineSprites(context, layout);
    }

    void DrawInlineSprites(DrawContext context, TextLayout layout)
    {
        var side = layout.FontSize * TextLayout.SpriteSize;
        foreach (var (piece, line, x) in layout.Placed)
        {
            if (piece.Sprite < InlineSprites.Count)
            {
                var origin = layout.OriginOf(line, x, Alignment.X);
                var place = SKRect.Create(origin.X, origin.Y - (((layout.FontSize * Fonts.CapHeight) + side) / 2), side, side);
                var alpha = context.Color.A * (piece.Color?.A ?? 1);
                context.DrawSprite(InlineSprites[piece.Sprite.Value], place, Color.White.WithAlpha(alpha));
            }
        }
    }

    void Show(string? term, string? text, object?[] arguments)
    {
        (CurrentTerm, _arguments) = (term, arguments);
        if (_text != (text ??= ""))
        {
            (_text, _layout) = (text, null);
            if (IsCreated && Fit != LabelFit.None)
            {
                Object.InvalidateLayout();
            }
        }
    }
}
