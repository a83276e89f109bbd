namespace Quenloy.Engine.Scenes;

// Where an object is. Its own space has the origin at its pivot and y up; its rectangle hangs on anchors in its parent's.
public sealed partial class SceneObject
{
    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The size beyond the span of the anchors: the whole size, unless the object is stretched.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.InvalidateLayout();
                OnResized();
            }
        }
    }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The object's rectangle in its own space.</summary>
    public Rect Rect => RectOfSize(Size);

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPointIn(ParentRect) + Position;
        set => Position = value - AnchorPointIn(ParentRect);
    }

    public Vector2 WorldPosition
    {
        get => Vector2.Transform(LocalPosition, ParentMatrix);
        set
        {
            // Under a parent scaled to nothing every place is the same place.
            if (Matrix3x2.Invert(ParentMatrix, out var inverse))
            {
                LocalPosition = Vector2.Transform(value, inverse);
            }
        }
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>From the object's own space to the world's.</summary>
    public Matrix3x2 WorldMatrix => MatrixIn(ParentRect) * ParentMatrix;

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>The object moves with the camera instead of with its parent.</summary>
    internal bool FollowsCamera { get; set; }

    Rect ParentRect => Parent?.Rect ?? default;

    Matrix3x2 ParentMatrix => FollowsCamera && Runtime is not null ? Runtime.Camera.Matrix : Parent?.WorldMatrix ?? Matrix3x2.Identity;

    Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, WorldMatrix);

    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Lays out this object and all below it now, instead of at the end of the frame.</summary>
    public void RebuildLayout()
    {
        foreach (var node in Tree(includeInactive: false))
        {
            node.InvalidateLayout();
        }

        Runtime?.Lifecycle.RunLayouts();
    }

    /// <summary>Asks for the layout hooks of the object's components to run before the next picture.</summary>
    public void InvalidateLayout()
    {
        if (ActiveInHierarchy)
        {
            foreach (var component in _components)
            {
                Runtime!.Lifecycle.RequestLayout(component);
            }
        }
    }

    internal Rect RectIn(in Rect parent) => RectOfSize(SizeDelta + (parent.Size * (AnchorMax - AnchorMin)));

    internal Matrix3x2 MatrixIn(in Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        }

        matrix.Translation = AnchorPointIn(parent) + Position;
        return matrix;
    }

    Rect RectOfSize(Vector2 size) => new(-Pivot * size, size);

    Vector2 AnchorPointIn(in Rect parent) => parent.Min + (parent.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));

    void OnResized()
    {
        InvalidateLayout();
        foreach (var child in _children)
        {
            if (child.AnchorMin != child.AnchorMax)
            {
                child.OnResized();
            }
        }
    }
}
