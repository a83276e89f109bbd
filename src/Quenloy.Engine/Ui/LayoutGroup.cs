namespace Quenloy.Engine.Ui;

/// <summary>Which sides of its object a layout group sets to the size of its content.</summary>
[Flags]
public enum ContentFit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>Places its object's active children. Stretched children, such as a background, are left alone.</summary>
public abstract class LayoutGroup : Component
{
    readonly List<SceneObject> _items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the content goes when there is room to spare: one of the <see cref="Anchor"/> places.</summary>
    public Vector2 ChildAlignment { get; set; } = Anchor.Centre;

    public ContentFit Fit { get; set; }

    /// <summary>The children that take part.</summary>
    protected IReadOnlyList<SceneObject> Items => _items;

    /// <summary>The object's size within the padding.</summary>
    protected Vector2 InnerSize => Object.Size - Padding.Total;

    protected internal sealed override void OnLayout()
    {
        _items.Clear();
        _items.AddRange(Object.Children.Where(TakesPart));
        var content = Measure();
        var (fitted, size) = (content + Padding.Total, Object.Size);
        Object.Size = new Vector2(Fit.HasFlag(ContentFit.Width) ? fitted.X : size.X, Fit.HasFlag(ContentFit.Height) ? fitted.Y : size.Y);
        Arrange(content);
    }

    /// <summary>The size that the items need, without the padding.</summary>
    protected abstract Vector2 Measure();

    protected abstract void Arrange(Vector2 content);

    /// <summary>The top left corner of a block under the alignment, measured right and down from the object's.</summary>
    protected Vector2 StartOffset(Vector2 block) =>
        new Vector2(Padding.Left, Padding.Top) + ((InnerSize - block) * new Vector2(ChildAlignment.X, 1 - ChildAlignment.Y));

    /// <summary>Puts an item's top left corner at an offset, measured right and down from the object's.</summary>
    protected void Place(SceneObject item, Vector2 offset)
    {
        var rect = Object.Rect;
        item.LocalPosition = new Vector2(rect.Min.X + offset.X, rect.Max.Y - offset.Y - item.Size.Y) + (item.Size * item.Pivot);
    }

    static bool TakesPart(SceneObject child) => child.Active && child.AnchorMin == child.AnchorMax && child.Get<IgnoreLayout>() is null;
}
