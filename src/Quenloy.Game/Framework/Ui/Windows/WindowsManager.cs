namespace Quenloy.Framework.Ui.Windows;

/// <summary>Builds a window from its template when its key is opened, and destroys it when the key is closed.</summary>
public sealed class WindowsManager : Component, IWindowManager
{
    public const string WindowsPath = "Prefabs/UI/Windows";

    public required SceneObject windowRoot;

    readonly OrderedDictionary<string, Opening> _windows = [];

    /// <summary>The open keys, loading ones included, in the order in which they were opened.</summary>
    public IReadOnlyList<string> OpenKeys => _windows.Keys;

    public static string TemplatePath(string windowKey) => $"{WindowsPath}/{windowKey}";

    /// <summary>The window of a key; null while it is loading or closed.</summary>
    public UIWindow? Find(string windowKey) => _windows.GetValueOrDefault(windowKey)?.Window;

    public bool IsOpen(string windowKey) => _windows.ContainsKey(windowKey);

    public bool IsOpenAnyWindow() => _windows.Count > 0;

    public IWindowSequence CreateSequence() => new WindowSequence(this);

    public void Open(string windowKey, params ReadOnlySpan<object?> args)
    {
        var opening = new Opening(windowKey, new WindowArgs(args.ToArray()));
        if (_windows.TryAdd(windowKey, opening))
        {
            foreach (var below in _windows.Values)
            {
                below.Window?.SetCovered(below != opening);
            }

            Create(opening).Forget();
        }
        else
        {
            SignalBus.Fire(new WindowOpenedSignal { WindowKey = windowKey });
        }
    }

    public void Close(string windowKey)
    {
        if (_windows.Remove(windowKey, out var opening))
        {
            opening.Window?.Dismiss();
            UncoverTopmost();
            SignalBus.Fire(new WindowClosedSignal { WindowKey = windowKey });
        }
    }

    public void Back(string windowKey) => Close(windowKey);

    public void CloseAllWindows()
    {
        foreach (var windowKey in OpenKeys.ToArray())
        {
            Close(windowKey);
        }
    }

    protected override void OnCreate()
    {
        ManagersHolder.AddManager(this);
        Log.Info("WindowsManager Init end!");
    }

    static async Task<UIWindow?> LoadTemplate(string windowKey)
    {
        try
        {
            return await ResourceLoadTask<UIWindow>.LoadAsync(TemplatePath(windowKey));
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return null;
        }
    }

    async Task Create(Opening opening)
    {
        // A tap that slipped in before the window is up could close the very screen that it opens over.
        var shield = windowRoot.Add(new SceneObject().Named(opening.Key + "Loading").Stretched().With(new HitArea()));
        var window = await LoadTemplate(opening.Key);

        // Building a window and showing it for the first time each take much of a frame, so they get one each.
        await Time.Delay(0);
        shield.Hidden().Destroy();
        if (_windows.GetValueOrDefault(opening.Key) != opening)
        {
            window?.Object.Destroy();
            return;
        }

        if (window is null)
        {
            Log.Error($"The window \"{opening.Key}\" cannot be opened: its template did not load.");
            Close(opening.Key);
            return;
        }

        // Setting the window up takes much of a frame too, so it is first drawn in the next; its fade-in starts unseen anyway.
        var unseen = window.Object.AddComponent(new CanvasGroup { Alpha = 0 });
        OnLoadComplete(window, opening);
        await Time.Delay(0);
        unseen.Enabled = false;
    }

    // The window that is left on top shows its controls again, those of the windows below stay put away.
    void UncoverTopmost()
    {
        if (_windows.Count > 0)
        {
            _windows.GetAt(_windows.Count - 1).Value.Window?.SetCovered(false);
        }
    }

    void OnLoadComplete(UIWindow window, Opening opening)
    {
        opening.Window = window;
        window.Init(this, opening.Key, windowRoot, opening.Args);

        // A window that finished loading under one opened after it starts out covered. One may close as it starts.
        if (_windows.GetValueOrDefault(opening.Key) == opening)
        {
            window.SetCovered(_windows.GetAt(_windows.Count - 1).Value != opening);
        }
        SignalBus.Fire(new WindowOpenedSignal { WindowKey = opening.Key });
    }

    /// <summary>One opening of a key. A load compares it by identity: the key may have been closed and reopened meanwhile.</summary>
    sealed class Opening(string key, WindowArgs args)
    {
        public string Key => key;

        public WindowArgs Args => args;

        public UIWindow? Window { get; set; }
    }
}
