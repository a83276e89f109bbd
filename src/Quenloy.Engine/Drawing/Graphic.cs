namespace Quenloy.Engine.Drawing;

/// <summary>A component that is drawn, and that can catch the pointer within its object's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>The tint, or the colour of what has none of its own.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material? Material { get; set; }

    /// <summary>Pointer events stop here, seen or not, and go to the nearest handler on this object or above it.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Nothing is drawn outside the object's rectangle, so the graphic can be skipped when that is out of sight.</summary>
    protected internal virtual bool StaysInRect => false;

    /// <summary>At full opacity nothing shows through the object's rectangle, so what lies behind it need not be drawn.</summary>
    internal virtual bool FillsRect(DrawContext context) => false;

    /// <summary>Asks for the pixels that drawing will need.</summary>
    internal virtual void Prefetch(DrawContext context) { }

    /// <summary>Adds the pictures that this graphic may draw, whose pixels are to be kept while it exists.</summary>
    internal virtual void HoldPictures(HashSet<RasterCache> held) { }

    /// <summary>Whether the graphic would draw a picture that no worker has made yet.</summary>
    internal virtual bool LacksPictures => false;

    /// <summary>When the graphic was last rehearsed whole, unseen, as <see cref="Environment.TickCount64"/> counts.</summary>
    internal long RehearsedAt { get; set; }

    public Tween TweenAlpha(float alpha, float duration) => Tween.To(Object, alpha, duration, () => Alpha, now => Alpha = now);

    public Tween TweenColor(Color color, float duration) =>
        new ValueTween<Color>(Object, duration, () => Color, (from, t) => Color = Color.Lerp(from, color, t));

    protected internal abstract void Draw(DrawContext context);
}
