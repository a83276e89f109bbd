using System.Diagnostics;
using Quenloy.Engine.Ui;
using SkiaSharp;

namespace Quenloy.Engine;

/// <summary>One running game: its tree, its clock and its device. A host makes one and calls it once a frame.</summary>
public sealed class Runtime : IDisposable
{
    const int MaxFixedStepsPerFrame = 10;

    static readonly AsyncLocal<Runtime?> Ambient = new();
    static int _localKinds;

    readonly Lock _localsLock = new();
    object?[] _locals = [];
    readonly SynchronizationContext? _hostContext;
    double _unsteppedSeconds;

    /// <param name="device">The world outside.</param>
    /// <param name="templates">Builders of scenes, windows and other assets that are code, by resource path.</param>
    public Runtime(DeviceServices device, IReadOnlyDictionary<string, Func<object>> templates)
    {
        Device = device;
        Templates = templates;
        _hostContext = (SynchronizationContext.Current as MainThread)?.Owner._hostContext ?? SynchronizationContext.Current;
        MainThread = new MainThread(this);
        MakeCurrent();
        World = SceneObject.CreateWorld(this);
        Input = new InputSystem(this);
    }

    /// <summary>The game that the calling code belongs to; work started from it, on any thread, inherits it.</summary>
    public static Runtime Current => Ambient.Value ?? throw new InvalidOperationException("No game is running here.");

    public static bool HasCurrent => Ambient.Value is not null;

    public DeviceServices Device { get; }

    /// <summary>The root of everything that is attached: the active scene and the objects kept across scenes.</summary>
    public SceneObject World { get; }

    public Screen Screen { get; } = new();

    public Camera Camera { get; } = new();

    public InputSystem Input { get; }

    public Renderer Renderer { get; } = new();

    /// <summary>The game has asked to end; the host answers with <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>What the program returns once the game has ended: not zero when it could not do its work.</summary>
    public int ExitCode { get; internal set; }

    public bool IsPaused { get; private set; }

    public bool IsFocused { get; private set; } = true;

    public int TweenCount => Tweens.Count;

    public int RoutineCount => Routines.Count;

    internal IReadOnlyDictionary<string, Func<object>> Templates { get; }

    internal MainThread MainThread { get; }

    internal FrameClock FrameClock { get; } = new();

    /// <summary>How long the frame now played, from its update to its drawing, has taken so far.</summary>
    public TimeSpan FrameElapsed => Stopwatch.GetElapsedTime(FrameClock.StartedAt);

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>This game's one <typeparamref name="T"/>: where a static front door keeps its state.</summary>
    /// <remarks>
    /// The front doors ask for theirs many times a frame, from any thread, so a found one is read without a lock:
    /// each kind has a fixed place in an array that is only ever replaced by a longer copy.
    /// </remarks>
    public T Local<T>()
        where T : class, new()
    {
        var locals = Volatile.Read(ref _locals);
        var place = LocalPlace<T>.Index;
        return place < locals.Length && locals[place] is T local ? local : AddLocal<T>(place);
    }

    /// <summary>Points the static front doors, and awaits made on this thread, at this game.</summary>
    public void MakeCurrent()
    {
        Ambient.Value = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    /// <summary>Plays one frame that lasts the given seconds.</summary>
    public void Frame(float seconds)
    {
        MakeCurrent();
        FrameClock.Advance(seconds);
        SceneManager.AdvanceLoading();
        Lifecycle.RunStarts();
        Input.Deliver();
        RunFixedSteps();
        Lifecycle.Run(Hooks.Update);
        MainThread.RunPending();
        Routines.Advance();
        Tweens.Advance(FrameClock.DeltaTime);
        Lifecycle.Run(Hooks.LateUpdate);
        Lifecycle.DestroyDoomed();
        Lifecycle.RunLayouts();
    }

    /// <summary>Draws the game as it stands onto a canvas of the screen's size.</summary>
    public void Draw(SKCanvas canvas)
    {
        MakeCurrent();
        Renderer.Draw(this, canvas);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Broadcast(component => component.OnPause(paused));
        }
    }

    public void SetFocused(bool focused)
    {
        if (IsFocused != focused)
        {
            IsFocused = focused;
            Broadcast(component => component.OnFocus(focused));
        }
    }

    /// <summary>Ends the game in good order: the quit hooks run, then everything is destroyed.</summary>
    public void Quit()
    {
        Broadcast(component => component.OnQuit());
        World.DestroyChildren();
        Lifecycle.DestroyDoomed();
        Dispose();
    }

    /// <summary>Lets go of the game without running any hook, as when its process is killed.</summary>
    public void Dispose()
    {
        if (SynchronizationContext.Current == MainThread)
        {
            SynchronizationContext.SetSynchronizationContext(_hostContext is MainThread ? null : _hostContext);
        }
    }

    T AddLocal<T>(int place)
        where T : class, new()
    {
        lock (_localsLock)
        {
            if (place < _locals.Length && _locals[place] is T existing)
            {
                return existing;
            }

            // Made before the copy, since making it may add locals of its own.
            var local = new T();
            var grown = new object?[Math.Max(_locals.Length, place + 1)];
            _locals.CopyTo(grown, 0);
            grown[place] = local;
            Volatile.Write(ref _locals, grown);
            return local;
        }
    }

    internal void Broadcast(Action<Component> hook)
    {
        MakeCurrent();
        foreach (var component in World.FindAll<Component>(includeInactive: true))
        {
            if (component.IsCreated && !component.IsDestroyed)
            {
                Log.Guard(hook, component);
            }
        }
    }

    /// <summary>The place of one kind of local in every game's array.</summary>
    static class LocalPlace<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _localKinds) - 1;
    }

    void RunFixedSteps()
    {
        _unsteppedSeconds = Math.Min(_unsteppedSeconds + FrameClock.DeltaTime, MaxFixedStepsPerFrame * Time.FixedStep);
        for (; _unsteppedSeconds >= Time.FixedStep; _unsteppedSeconds -= Time.FixedStep)
        {
            Lifecycle.Run(Hooks.FixedUpdate);
        }
    }
}
