namespace Quenloy.Framework.Ui.Windows;

/// <summary>
/// The base of every window. A window ends once: <see cref="Close"/> and <see cref="Back"/> cannot be overridden, and the
/// hooks that they call never run a second time, however often and by whomever the window is asked to close.
/// </summary>
public class UIWindow : CanvasBehaviour
{
    public WindowBack? back;

    readonly SceneObject _frame = new();
    bool _hasLeft;

    /// <summary>Raised at the end of a closing, just before the window is removed; not by <see cref="Back"/>.</summary>
    public event Action? OnCloseWindow;

    /// <summary>The key that the window was opened under, and closes itself by.</summary>
    public string WindowKey { get; private set; } = "";

    /// <summary>The window has begun to close or is gone, and takes no more input.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>The window is still coming on screen, and what it holds may still be moving.</summary>
    public virtual bool IsAppearing => false;

    protected IWindowManager WindowManager { get; private set; } = null!;

    /// <summary>Whether <see cref="Back"/> is just another way to <see cref="Close"/>.</summary>
    protected virtual bool BackCloses => false;

    /// <summary>The normal way for a window to end.</summary>
    public void Close()
    {
        if (!IsClosing && MayClose())
        {
            CloseAnyway();
        }
    }

    /// <summary>Ends the window at once: no sound, no animation and none of the closing hooks but <see cref="OnBack"/>.</summary>
    public void Back()
    {
        if (BackCloses)
        {
            Close();
        }
        else if (BeginClosing())
        {
            Leave();
            OnBack();
        }
    }

    public void CloseOnSignal<T>()
        where T : Signal =>
        this.Subscribe<T>(Close);

    /// <summary>Puts the window on screen, above those opened before it.</summary>
    internal void Init(IWindowManager winManager, string windowKey, SceneObject windowRoot, WindowArgs args)
    {
        WindowManager = winManager;
        WindowKey = windowKey;
        back?.OnBackClickEvent += Close;
        back?.OnCloseClickEvent += Close;

        // The frame stops the taps that the window lets through while it is fading in or closing.
        windowRoot.Add(_frame.Named(windowKey + "Frame").Stretched().With(new HitArea()).Holding(this));
        Show();
        OnInit(args);
        AfterInit();
    }

    /// <summary>Puts the window's own controls away while a later window lies over it, and back when it is on top again.</summary>
    internal void SetCovered(bool covered) =>
        Object.FindAll<HiddenWhileCovered>(includeInactive: true).ForEach(control => control.SetCovered(covered));

    /// <summary>Called by the manager as it lets go of the key, which a new window may take at once.</summary>
    internal void Dismiss()
    {
        IsClosing = _hasLeft = true;
        _frame.Destroy();
    }

    /// <summary>Closes without asking <see cref="MayClose"/>.</summary>
    protected void CloseAnyway()
    {
        if (!BeginClosing())
        {
            return;
        }

        OnClosing();
        var hidden = false;
        Hide(() =>
        {
            if (!hidden && !_hasLeft)
            {
                hidden = true;
                OnClose();
            }
        });
    }

    /// <summary>Reads the opener's arguments. The appear animation has just been started.</summary>
    protected virtual void OnInit(WindowArgs args) { }

    /// <summary>Asked at each request to close; a window that refuses may do something else instead.</summary>
    protected virtual bool MayClose() => true;

    /// <summary>The window has begun to close; its disappear animation follows.</summary>
    protected virtual void OnClosing() { }

    /// <summary>The disappear animation has ended. The base removes the window, so an override calls it.</summary>
    protected virtual void OnClose()
    {
        OnCloseWindow?.Invoke();
        Leave();
    }

    /// <summary>The window has been removed by <see cref="Back"/>.</summary>
    protected virtual void OnBack() { }

    private protected virtual void Show() { }

    private protected virtual void AfterInit() { }

    private protected virtual void Hide(Action done) => done();

    private protected virtual void AfterLeaving() { }

    bool BeginClosing()
    {
        if (IsClosing)
        {
            return false;
        }

        IsClosing = true;
        this.With(new CanvasGroup { BlocksRaycasts = false });
        return true;
    }

    void Leave()
    {
        if (!_hasLeft)
        {
            WindowManager.Close(WindowKey);
        }

        AfterLeaving();
    }
}
