namespace Quenloy.Framework.Ui.Windows;

/// <summary>A pop-up: it opens and closes with a sound and an animation, and hides the HUD while it is up.</summary>
public class AnimatedWindow : UIWindow
{
    public WindowAnimator? windowAnimator;

    /// <summary>Whether the window leaves the HUD alone.</summary>
    public bool ignoreHide;

    bool _appeared;

    /// <remarks>Until the animator has both called back and come to rest: some call back as they begin.</remarks>
    public sealed override bool IsAppearing => !IsClosing && (!_appeared || windowAnimator is { IsPlaying: true });

    /// <summary>Called when the appear animation has ended; never without an animator.</summary>
    protected virtual void OnAppearComplete() { }

    private protected sealed override void Show()
    {
        Sounds.Play(back?.openClip ?? DefaultResources.Instance.openWindowAudioClip);
        _appeared = windowAnimator is null;
        windowAnimator?.Appear(() =>
        {
            _appeared = true;
            OnAppearComplete();
        });
        if (!ignoreHide)
        {
            SignalBus.Fire(new HideMainUISignal(true));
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
