/*
 * Gathers components into a queue or list per hook, so that a frame calls only those that override
 * it. Activate takes components whose objects were switched on or off; those that go live come
 * back through Enlist, and the Run methods later work through what was gathered. A component's
 * Listed flags mirror the lists that hold it, so entries go in through Claim, and the flag is
 * cleared where the entry is dropped.
 */
namespace Quenloy.Engine.Scenes;

/// <summary>Calls the components' hooks in their order, and keeps the lists that make that cheap.</summary>
sealed class Lifecycle
{
    // Layouts that still disturb each other after this many runs are fighting; the rest waits for the next frame.
    const int MaxLayoutRuns = 10_000;

    readonly Dictionary<Hooks, (List<Component> Components, Action<Component> Call)> _repeating = new()
    {
        [Hooks.FixedUpdate] = ([], static component => component.OnFixedUpdate()),
        [Hooks.Update] = ([], static component => component.OnUpdate()),
        [Hooks.LateUpdate] = ([], static component => component.OnLateUpdate()),
    };

    readonly Queue<Component> _starting = [];
    readonly Queue<Component> _layouts = [];
    readonly Queue<SceneObject> _doomed = [];

    /// <summary>Brings components in step with their objects, which have just been switched on or off.</summary>
    public void Activate(List<Component> components)
    {
        var appeared = false;
        foreach (var component in components)
        {
            if (component.Object.ActiveInHierarchy)
            {
                appeared |= RequestLayout(component);
            }
            else
            {
                component.StopAllRoutines();
            }
        }

        if (appeared)
        {
            RunLayouts();
        }

        // The whole batch goes through creation before this second pass enables anything, because
        // a component cannot be live until it is created.
        components.ForEach(static component => component.CreateIfDue());
        components.ForEach(static component => component.SyncLiveness());
    }

    public void Enlist(Component component)
    {
        if (!component.HasStarted && Claim(component, Hooks.Start))
        {
            _starting.Enqueue(component);
        }

        foreach (var (hook, list) in _repeating)
        {
            if (Claim(component, hook))
            {
                list.Components.Add(component);
            }
        }
    }

    public bool RequestLayout(Component component)
    {
        if (!Claim(component, Hooks.Layout))
        {
            return false;
        }

        _layouts.Enqueue(component);
        return true;
    }

    public void Doom(SceneObject target) => _doomed.Enqueue(target);

    public void RunStarts()
    {
        while (_starting.TryDequeue(out var component))
        {
            component.Listed &= ~Hooks.Start;
            // One that is not live leaves the queue unstarted; HasStarted stays false, so Enlist
            // queues it again when it next goes live.
            if (component.IsLive)
            {
                component.HasStarted = true;
                Log.Guard(static started => started.OnStart(), component);
            }
        }
    }

    public void Run(Hooks hook)
    {
        RunStarts();
        var (components, call) = _repeating[hook];
        // Components enlisted by a hook during the loop land beyond this count and wait for the
        // next run.
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsLive)
            {
                component.Listed &= ~hook;
                continue;
            }

            components[kept++] = component;
            // A listed component that an earlier hook has just switched on may still await
            // OnStart, which has to come first.
            if ((component.Listed & Hooks.Start) == 0)
            {
                Log.Guard(call, component);
            }
        }

        // With count 5 and kept 3, indexes 3 and 4 go, and whatever was added meanwhile moves down
        // behind the survivors.
        components.RemoveRange(kept, count - kept);
    }

    public void RunLayouts()
    {
        for (var runs = 0; runs < MaxLayoutRuns && _layouts.TryDequeue(out var component); runs++)
        {
            // The claim is given up afterwards, so that a layout's own changes do not ask for it again.
            if (component.Enabled && component.Object.ActiveInHierarchy)
            {
                Log.Guard(static arranged => arranged.OnLayout(), component);
            }

            component.Listed &= ~Hooks.Layout;
        }
    }

    public void DestroyDoomed()
    {
        // Looping until empty also takes objects doomed by an OnDestroy along the way.
        while (_doomed.TryDequeue(out var target))
        {
            target.DestroyNow();
        }
    }

    /// <summary>
    /// Succeeds only for a hook that is overridden and not yet listed: Overrides 20 with Listed 16
    /// grants Update (4) once, then Listed is 20 and a repeat fails.
    /// </summary>
    static bool Claim(Component component, Hooks hook)
    {
        if ((component.Overrides & ~component.Listed & hook) == 0)
        {
            return false;
        }

        component.Listed |= hook;
        return true;
    }
}
