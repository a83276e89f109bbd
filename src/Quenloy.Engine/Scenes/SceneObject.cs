namespace Quenloy.Engine.Scenes;

/// <summary>A node of the scene tree. It is built detached, and its components come alive when it joins the world.</summary>
public sealed partial class SceneObject(string name = "") : ISceneNode
{
    readonly List<SceneObject> _children = [];
    readonly List<Component> _components = [];
    bool _active = true;

    public string Name { get; set; } = name;

    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The children, in drawing order: later ones cover earlier ones.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch; see also <see cref="ActiveInHierarchy"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value)
            {
                _active = value;
                Parent?.InvalidateLayout();
                RefreshActivity();
            }
        }
    }

    /// <summary>The object is in the world, and neither it nor anything above it is switched off.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent._children.Remove(this);
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.InvalidateLayout();
            }
        }
    }

    /// <summary>The names from the scene's root down to this object.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    SceneObject ISceneNode.Object => this;

    internal Runtime? Runtime { get; private set; }

    internal bool IsKept { get; private set; }

    /// <summary>Makes the node this object's last child, and returns it.</summary>
    public T Add<T>(T child)
        where T : ISceneNode
    {
        child.Object.SetParent(this);
        return child;
    }

    public T AddComponent<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (ActiveInHierarchy)
        {
            Runtime!.Lifecycle.Activate([component]);
        }

        return component;
    }

    /// <summary>Moves the object under another, keeping its own values or, on request, its place on screen.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPlace = false)
    {
        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");
        }

        var place = keepWorldPlace ? (WorldPosition, WorldScale, Size) : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.InvalidateLayout();
        if (keepWorldPlace)
        {
            Size = place.Size;
            WorldPosition = place.WorldPosition;
            Scale = parent.WorldScale is { X: not 0, Y: not 0 } outer ? place.WorldScale / outer : Scale;
        }

        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lets the object outlive its scene.</summary>
    public void KeepAcrossScenes()
    {
        IsKept = true;
        if (Parent != Engine.Runtime.Current.World)
        {
            SetParent(Engine.Runtime.Current.World);
        }
    }

    /// <summary>True for the ancestor itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
        {
            child.SetLayerWithChildren(layer);
        }
    }

    /// <summary>The object's first component of this kind, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The nearest component of this kind on the object or above it.</summary>
    public T? FindInParents<T>()
        where T : class =>
        Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first component of this kind on the object or below it, switched on or not.</summary>
    public T? Find<T>()
        where T : class =>
        FindAll<T>(includeInactive: true).FirstOrDefault();

    /// <summary>The first object of this name, from this one down.</summary>
    public SceneObject? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>Every component of this kind on the object and below it, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node._components).OfType<T>()];

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        var nodes = new List<SceneObject>();
        Collect(this);
        return nodes;

        void Collect(SceneObject node)
        {
            nodes.Add(node);
            foreach (var child in node._children)
            {
                if (includeInactive || child._active)
                {
                    Collect(child);
                }
            }
        }
    }

    /// <summary>Removes the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (Runtime is null)
        {
            DestroyNow();
        }
        else
        {
            Runtime.Lifecycle.Doom(this);
        }
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    internal static SceneObject CreateWorld(Runtime runtime) =>
        new("World") { Runtime = runtime, ActiveInHierarchy = true, SizeDelta = Screen.DesignSize };

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshActivity();
        foreach (var node in Tree())
        {
            node.IsDestroyed = true;
        }

        foreach (var component in FindAll<Component>(includeInactive: true))
        {
            component.Finish();
        }

        Detach();
    }

    void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    void RefreshActivity()
    {
        if (Runtime is null && Parent?.Runtime is null)
        {
            return;
        }

        var changed = new List<Component>();
        Propagate(changed);
        Runtime!.Lifecycle.Activate(changed);
    }

    // Children are listed before their parent, so that a component finds everything below it ready when it is created.
    void Propagate(List<Component> changed)
    {
        var active = _active && !IsDestroyed && Parent is { ActiveInHierarchy: true };
        var flipped = active != ActiveInHierarchy;
        if (!flipped && Runtime is not null)
        {
            return;
        }

        Runtime ??= Parent!.Runtime;
        ActiveInHierarchy = active;
        foreach (var child in _children)
        {
            child.Propagate(changed);
        }

        if (flipped)
        {
            changed.AddRange(_components);
        }
    }
}
