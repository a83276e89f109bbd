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
    readonly List<(SKTextBlob? Blob, TextPiece Piece, SKPoint Origin)> _runs = [];
    object?[] _arguments = [];
    string _text = "";
    TextLayout? _layout;
    (Vector2 Box, float Size, float Smallest, FontWeight Weight, bool Wrap, float Spacing) _laidOutFor;
    (TextLayout? Layout, SKRect Bounds, Vector2 Alignment) _shapedFor;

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
    public float MinFontSize { get; set; } = 20;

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

    protected internal override void OnLayout()
    {
        if (Fit != LabelFit.None)
        {
            // A little air above and below, for accents and descenders.
            var text = TextSize + new Vector2(0, Layout.FontSize * (LineSpacing - 1));
            Object.Size = new Vector2(Fit == LabelFit.Height ? Object.Size.X : text.X, Fit == LabelFit.Width ? Object.Size.Y : text.Y);
        }
    }

    protected internal override void OnDestroy() => DropRuns();

    protected internal override void Draw(DrawContext context)
    {
        var layout = Layout;
        if (_shapedFor != (layout, context.Bounds, Alignment))
        {
            _shapedFor = (layout, context.Bounds, Alignment);
            Shape(layout, context.Bounds);
        }

        var shrunk = layout.FontSize / FontSize;
        if (OutlineWidth > 0 && ShadowDepth != 0)
        {
            DrawOutline(context, OutlineWidth * shrunk, ShadowDepth * shrunk);
        }

        if (OutlineWidth > 0)
        {
            DrawOutline(context, OutlineWidth * shrunk, 0);
        }

        foreach (var (blob, piece, origin) in _runs)
        {
            var color = piece.Color is { } own ? own.WithAlpha(own.A * context.Color.A) : context.Color;
            if (blob is not null)
            {
                context.Canvas.DrawText(blob, origin.X, origin.Y, context.Fill(color));
            }
            else if (piece.Sprite < InlineSprites.Count)
            {
                var side = layout.FontSize * TextLayout.SpriteSize;
                var top = origin.Y - (((layout.FontSize * Fonts.CapHeight) + side) / 2);
                context.DrawSprite(InlineSprites[piece.Sprite.Value], SKRect.Create(origin.X, top, side, side), Color.White.WithAlpha(color.A));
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

    void DrawOutline(DrawContext context, float width, float drop)
    {
        foreach (var (blob, piece, origin) in _runs)
        {
            if (blob is not null)
            {
                var paint = context.Fill(OutlineColor.WithAlpha(OutlineColor.A * context.Color.A * (piece.Color?.A ?? 1)));
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeJoin = SKStrokeJoin.Round;
                paint.StrokeWidth = 2 * width;
                context.Canvas.DrawText(blob, origin.X, origin.Y + drop, paint);
            }
        }
    }

    void Shape(TextLayout layout, SKRect bounds)
    {
        DropRuns();
        using var font = Fonts.Create(Weight, layout.FontSize);
        var top = bounds.Top + ((bounds.Height - layout.Size.Y) * (1 - Alignment.Y));
        var firstBaseline = top + (layout.FontSize * (1 + Fonts.CapHeight) / 2);
        foreach (var (piece, line, x) in layout.Placed)
        {
            var left = bounds.Left + ((bounds.Width - layout.LineWidths[line]) * Alignment.X);
            var origin = new SKPoint(left + x, firstBaseline + (line * layout.FontSize * LineSpacing));
            _runs.Add((piece.Sprite is null ? SKTextBlob.Create(piece.Text, font) : null, piece, origin));
        }
    }

    void DropRuns()
    {
        _runs.ForEach(static run => run.Blob?.Dispose());
        _runs.Clear();
    }
}
