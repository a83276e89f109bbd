namespace Quenloy.Engine.Scenes;

/// <summary>A behaviour on a scene object. Its hooks run once the object is active in the world.</summary>
public abstract class Component : ISceneNode
{
    SceneObject? _object;
    List<Routine>? _routines;
    Action? _cleanup;

    protected Component() => Overrides = HookTable.Of(GetType());

    /// <summary>The object that carries the component. One that was put on none gets an object of its own, named after it.</summary>
    public SceneObject Object => _object ?? new SceneObject(GetType().Name).With(this);

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncLiveness();
        }
    } = true;

    /// <summary>The component is enabled and its object is active in the world.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => _object?.IsDestroyed ?? false;

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; set; }

    internal Hooks Overrides { get; }

    /// <summary>The lifecycle's lists that hold this component now.</summary>
    internal Hooks Listed { get; set; }

    public static implicit operator SceneObject(Component component) => component.Object;

    /// <summary>Ties a clean-up, such as an unsubscription, to the component's end.</summary>
    public void Own(Action cleanup) => _cleanup += cleanup;

    /// <summary>Runs the steps up to their first wait now, and the rest over time, while the object stays active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Object.ActiveInHierarchy)
        {
            Log.Warning($"A routine of {GetType().Name} cannot start: '{Object.Path}' is not active.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static old => old.IsDone);
        _routines.Add(routine);
        Object.Runtime!.Routines.Start(routine);
        return routine;
    }

    /// <summary>Runs an action after a wait, unless the object is switched off first.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Once, when the object first becomes active; the components below it have been created already.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Each frame, after all updates, routines and tweens.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>When the object appears (even before creation), is resized, or its children change.</summary>
    protected internal virtual void OnLayout() { }

    protected internal virtual void OnLanguageChanged() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        if (_object is not null)
        {
            throw new InvalidOperationException(
                $"{GetType().Name} is already on '{_object.Name}'. Add it with With before placing it, or nest it with Holding.");
        }

        _object = owner;
    }

    internal void CreateIfDue()
    {
        if (!IsCreated && Object.ActiveInHierarchy)
        {
            IsCreated = true;
            Log.Guard(static component => component.OnCreate(), this);
        }
    }

    internal void SyncLiveness()
    {
        var live = IsCreated && Enabled && Object.ActiveInHierarchy;
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live)
        {
            Object.Runtime!.Lifecycle.Enlist(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            Log.Guard(static component => component.OnDisable(), this);
        }
    }

    internal void Finish()
    {
        if (IsCreated)
        {
            Log.Guard(static component => component.OnDestroy(), this);
        }

        Log.Guard(static cleanup => cleanup?.Invoke(), _cleanup);
        _cleanup = null;
    }
}
