namespace Quenloy.Engine.Ui;

/// <summary>The view of one item of a <see cref="Carousel{TItem, TContext}"/>.</summary>
public abstract class CarouselCell<TItem, TContext> : Component
{
    public int Index { get; internal set; }

    public TContext Context { get; internal set; } = default!;

    public abstract void UpdateContent(TItem item);

    /// <summary>0 is the carousel's left end, 0.5 its middle and 1 its right end.</summary>
    public abstract void UpdatePosition(float position);
}
