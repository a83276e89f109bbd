using SkiaSharp;

namespace Quenloy.Engine.Drawing;

/// <summary>How a sprite meets a rectangle of another shape. A sprite with a border is nine-sliced instead.</summary>
public enum ImageFit
{
    /// <summary>Whole and undistorted, in the middle.</summary>
    Contain,
    Stretch,

    /// <summary>Undistorted and filling the rectangle; the overhang is cut off.</summary>
    Cover,
}

/// <summary>Which way an image is revealed as its fill amount grows.</summary>
public enum FillMethod
{
    LeftToRight,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite in the object's rectangle, or a plain colour when it has none.</summary>
public class Image : Graphic
{
    public Image()
    {
    }

    public Image(string path) => Sprite = Sprite.Load(path);

    /// <summary>An object that has no size when it appears takes this sprite's.</summary>
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>Shrinks or enlarges the corners of a nine-sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Rounds a plain colour.</summary>
    public float CornerRadius { get; set; }

    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>
    /// The share of the screen's detail that a whole sprite's pixels are made at. A soft light loses nothing at half,
    /// and then has a quarter of the pixels to make, hold and hand to the graphics device.
    /// </summary>
    public float Detail { get; set; } = 1;

    protected internal override bool StaysInRect => true;

    public Tween TweenFill(float amount, float duration) => Tween.To(Object, amount, duration, () => FillAmount, now => FillAmount = now);

    internal override bool FillsRect(DrawContext context) =>
        FillAmount >= 1 && (Sprite is null ? CornerRadius == 0 : IsSolid(Sprite, context));

    internal override void Prefetch(DrawContext context)
    {
        if (Sprite is { } sprite)
        {
            _ = sprite.Border != default || context.Bounds.IsEmpty
                ? context.ImageOf(sprite, BorderScale)
                : context.ImageOf(sprite, Destination(sprite, context.Bounds), Detail);
        }
    }

    internal override bool LacksPictures => Sprite is { } sprite && !sprite.HasPixels;

    internal override void HoldPictures(HashSet<RasterCache> held)
    {
        if (Sprite is { } sprite)
        {
            held.Add(sprite.Rasters);
        }
    }

    protected internal override void OnLayout()
    {
        if (!IsCreated && Sprite is not null && Object.SizeDelta == Vector2.Zero && Object.AnchorMin == Object.AnchorMax)
        {
            Object.Size = Sprite.Size;
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        var bounds = context.Bounds;
        if (FillAmount <= 0 || bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }

        var saved = context.Canvas.Save();
        if (FillAmount < 1)
        {
            ClipToFill(context.Canvas, bounds);
        }

        if (Sprite is null)
        {
            context.Canvas.DrawRoundRect(bounds, CornerRadius, CornerRadius, context.Fill(context.Color));
        }
        else if (Sprite.Border != default)
        {
            DrawSliced(context, Sprite);
        }
        else
        {
            DrawWhole(context, Sprite);
        }

        context.Canvas.RestoreToCount(saved);
    }

    bool IsSolid(Sprite sprite, DrawContext context) =>
        (Fit != ImageFit.Contain || Object.Size == sprite.Size)
        && context.Admit(context.ImageOf(sprite, context.Bounds, Detail)) is { AlphaType: SKAlphaType.Opaque };

    SKRect Destination(Sprite sprite, SKRect bounds) => Fit switch
    {
        ImageFit.Contain => bounds.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y)),
        ImageFit.Cover => bounds.AspectFill(new SKSize(sprite.Size.X, sprite.Size.Y)),
        _ => bounds,
    };

    void DrawWhole(DrawContext context, Sprite sprite)
    {
        if (Fit == ImageFit.Cover)
        {
            context.Canvas.ClipRect(context.Bounds);
        }

        context.DrawSprite(sprite, Destination(sprite, context.Bounds), context.Color, Detail);
    }

    void DrawSliced(DrawContext context, Sprite sprite)
    {
        if (context.Admit(context.ImageOf(sprite, BorderScale)) is not { } image)
        {
            return;
        }

        // In a rectangle too small for them, all corners shrink alike and so keep their shape.
        var (bounds, border) = (context.Bounds, sprite.Border);
        var cornerScale = Math.Min(BorderScale, Math.Min(bounds.Width / border.Total.X, bounds.Height / border.Total.Y));
        var pixels = image.Width / sprite.Size.X;
        var left = (int)(border.Left * pixels);
        var top = (int)(border.Top * pixels);
        var right = Math.Max(left + 1, image.Width - (int)(border.Right * pixels));
        var bottom = Math.Max(top + 1, image.Height - (int)(border.Bottom * pixels));

        var unit = cornerScale / pixels;
        var destination = new SKRect(bounds.Left / unit, bounds.Top / unit, bounds.Right / unit, bounds.Bottom / unit);
        context.Canvas.Scale(unit);
        var middle = new SKRectI(left, top, right, bottom);
        context.Canvas.DrawImageNinePatch(image, middle, destination, SKFilterMode.Linear, context.Tint(context.Color));
    }

    void ClipToFill(SKCanvas canvas, SKRect bounds)
    {
        if (FillMethod == FillMethod.Radial)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(bounds.MidX, bounds.MidY);
            builder.ArcTo(SKRect.Inflate(bounds, bounds.Width, bounds.Height), -90, 360 * FillAmount, forceMoveTo: false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }
        else
        {
            canvas.ClipRect(bounds with { Right = bounds.Left + (bounds.Width * FillAmount) });
        }
    }
}
