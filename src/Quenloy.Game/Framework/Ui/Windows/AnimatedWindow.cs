namespace Quenloy.Framework.Ui.Windows;

/// <summary>A pop-up: it opens and closes with a sound and an animation, and hides the HUD while it is up.</summary>
public class AnimatedWindow : UIWindow
{
    public WindowAnimator? windowAnimator;

    /// <summary>Whether the window leaves the HUD alone.</summary>
    public bool ignoreHide;

    bool _appeared;
    CanvasGroup? _unseen;

    /// <remarks>Until the animator has both called back and come to rest: some call back as they begin.</remarks>
    public sealed override bool IsAppearing => !IsClosing && (!_appeared || windowAnimator is { IsPlaying: true });

    /// <summary>Called when the appear animation has ended; never without an animator.</summary>
    protected virtual void OnAppearComplete() { }

    /// <summary>
    /// The window begins to appear, after <see cref="UIWindow.OnInit"/>: what hides or dims for it does so now, and
    /// not while it is still set up unseen. A window that closes before it is seen never gets here.
    /// </summary>
    protected virtual void OnAppearing() { }

    private protected sealed override void Show()
    {
        Sounds.Play(back?.openClip ?? DefaultResources.Instance.openWindowAudioClip);
        _appeared = windowAnimator is null;
        if (windowAnimator is not null && Runtime.Current.Renderer.RastersInBackground)
        {
            StartRoutine(AppearWhenReady());
        }
        else
        {
            Appear();
            HideHud();
        }
    }

    private protected sealed override void AfterInit()
    {
        if (!IsClosing && _unseen is not { Alpha: 0 })
        {
            OnAppearing();
        }
    }

    void Appear() => windowAnimator?.Appear(() =>
    {
        _appeared = true;
        OnAppearComplete();
    });

    void HideHud()
    {
        if (!ignoreHide)
        {
            SignalBus.Fire(new HideMainUISignal(true));
        }
    }

    // In the real window, workers make the pictures. The window is set up and drawn unseen until it is ready to be
    // seen, and only then begins to appear, so that it never shows itself without them nor spends its first frames in
    // view on making them; a picture that is slow to come holds it a short while only. The HUD stays until then, so
    // that there is never a frame with neither.
    IEnumerator<Wait> AppearWhenReady()
    {
        var unseen = _unseen ??= Object.AddComponent(new CanvasGroup());
        unseen.Alpha = 0;

        yield return Wait.NextFrame;
        yield return ReadyToBeSeen.Until(Object, () => IsClosing);
        if (!IsClosing)
        {
            unseen.Alpha = 1;
            Appear();
            HideHud();
            OnAppearing();
        }
    }

    private protected sealed override void Hide(Action done)
    {
        Sounds.Play(back?.closeClip ?? DefaultResources.Instance.closeWindowAudioClip);
        if (windowAnimator is null)
        {
            done();
        }
        else
        {
            windowAnimator.Disappear(done);
        }
    }

    private protected sealed override void AfterLeaving()
    {
        if (!ignoreHide && !WindowManager.IsOpenAnyWindow())
        {
            SignalBus.Fire(new HideMainUISignal(false));
        }
    }
}
