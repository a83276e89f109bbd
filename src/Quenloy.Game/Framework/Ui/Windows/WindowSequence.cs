/*
 * Opens queued windows one at a time: Start opens the first, and a WindowClosedSignal for the
 * current key opens the next. When the queue runs dry, the sequence drops its subscription and
 * reports completion, so one instance serves a single run.
 */
namespace Quenloy.Framework.Ui.Windows;

/// <summary>Windows to be shown one after another.</summary>
public interface IWindowSequence
{
    event Action? OnSequenceCompleted;

    IWindowSequence AddWindow(string windowKey, params ReadOnlySpan<object?> args);

    /// <summary>
    /// Attach to OnSequenceCompleted first: with nothing queued, it fires inside this call.
    /// </summary>
    void Start();
}

/// <summary>A queue of windows, each opened when the one before it has closed.</summary>
public sealed class WindowSequence : IWindowSequence
{
    readonly Queue<(string Key, object?[] Args)> _queue = [];
    readonly IWindowManager _windowsManager;
    string? _currentWindow;

    public WindowSequence(IWindowManager windowsManager)
    {
        _windowsManager = windowsManager;
        SignalBus.Subscribe<WindowClosedSignal>(OnWindowClosed);
    }

    public event Action? OnSequenceCompleted;

    public IWindowSequence AddWindow(string windowKey, params ReadOnlySpan<object?> args)
    {
        // A span cannot be kept in the queue, so the arguments are copied.
        _queue.Enqueue((windowKey, args.ToArray()));
        return this;
    }

    public void Start() => ShowNext();

    void OnWindowClosed(WindowClosedSignal signal)
    {
        if (signal.WindowKey == _currentWindow)
        {
            ShowNext();
        }
    }

    void ShowNext()
    {
        if (_queue.TryDequeue(out var next))
        {
            // Set before Open, so that a close signal fired during the call is matched.
            _currentWindow = next.Key;
            _windowsManager.Open(next.Key, next.Args);
            return;
        }

        _currentWindow = null;
        SignalBus.Unsubscribe<WindowClosedSignal>(OnWindowClosed);
        OnSequenceCompleted?.Invoke();
    }
}
