namespace Quenloy.Framework.Ui.Windows;

/// <summary>A pop-up: it opens and closes with a sound and an animation, and hides the HUD while it is up.</summary>
public class AnimatedWindow : UIWindow
{
    public WindowAnimator? windowAnimator;

    /// <summary>Whether the window leaves the HUD alone.</summary>
    public bool ignoreHide;

    /// <summary>Called when the appear animation has ended; never without an animator.</summary>
    protected virtual void OnAppearComplete() { }

    private protected sealed override void Show()
    {
        Sounds.Play(back?.openClip ?? DefaultResources.Instance.openWindowAudioClip);
        IsAppearing = windowAnimator is not null;
        windowAnimator?.Appear(() =>
        {
            IsAppearing = false;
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
