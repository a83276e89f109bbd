using SkiaSharp;

namespace Quenloy.Engine.Text;

/// <summary>All that decides how a label's pixels look.</summary>
readonly record struct TextLook(
    TextLayout Layout, float AlignX, Color Fill, Color Outline, float OutlineWidth, float ShadowDepth, float Scale);

/// <summary>
/// A text with its outline as one picture, which then moves, pops and fades as cheaply as any other.
/// Drawn letter by letter, it would be outlined anew at every size and angle on the way.
/// </summary>
sealed class TextImage : IDisposable
{
    // Accents and descenders reach beyond the lines by up to this fraction of the font size.
    const float Overhang = 0.25f;

    static long _heldBytes;

    public TextImage(TextLook look)
    {
        Look = look;
        var layout = look.Layout;
        var margin = MathF.Ceiling(((layout.FontSize * Overhang) + look.OutlineWidth + Math.Abs(look.ShadowDepth)) * look.Scale);
        var info = RasterCache.InfoFor((layout.Size * look.Scale) + new Vector2(2 * margin));
        Bounds = SKRect.Create(-margin / look.Scale, -margin / look.Scale, info.Width / look.Scale, info.Height / look.Scale);

        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(look.Scale);
        Paint(surface.Canvas);
        Image = surface.Snapshot();
        Interlocked.Add(ref _heldBytes, info.BytesSize);
    }

    /// <summary>The bytes of all the texts' pixels that are not yet disposed of.</summary>
    public static long HeldBytes => Interlocked.Read(ref _heldBytes);

    public TextLook Look { get; }

    public SKImage Image { get; }

    /// <summary>The picture's rectangle, from the top left corner of the text's block.</summary>
    public SKRect Bounds { get; }

    public void Dispose()
    {
        Interlocked.Add(ref _heldBytes, -Image.Info.BytesSize);
        Image.Dispose();
    }

    void Paint(SKCanvas canvas)
    {
        var layout = Look.Layout;
        using var font = Fonts.Create(layout.Weight, layout.FontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * Look.OutlineWidth };
        if (Look.OutlineWidth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            Write(Look.ShadowDepth, OutlineOf);
            Write(0, OutlineOf);
        }

        paint.Style = SKPaintStyle.Fill;
        Write(0, piece => piece.Color ?? Look.Fill);

        Color OutlineOf(TextPiece piece) => Look.Outline.WithAlpha(Look.Outline.A * (piece.Color?.A ?? 1));

        void Write(float drop, Func<TextPiece, Color> colorOf)
        {
            foreach (var (piece, line, x) in layout.Placed)
            {
                var origin = layout.OriginOf(line, x, Look.AlignX);
                paint.Color = colorOf(piece).ToSkia();
                canvas.DrawText(piece.Text, origin.X, origin.Y + drop, SKTextAlign.Left, font, paint);
            }
        }
    }
}
