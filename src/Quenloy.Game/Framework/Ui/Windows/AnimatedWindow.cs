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
        if (windowAnimator is { } animator && Runtime.Current.Renderer.RastersInBackground)
        {
            StartRoutine(HoldUntilPictured(animator));
        }

        if (!ignoreHide)
        {
            SignalBus.Fire(new HideMainUISignal(true));
        }
    }

    // In the real window, workers make the pictures. The window stays where its appearing begins until they are all
    // there, so that it is never seen fully in without them; a picture that is slow to come holds it a short while only.
    IEnumerator<Wait> HoldUntilPictured(WindowAnimator animator)
    {
        const int MostFramesHeld = 24;
        animator.Hold(true);

        // The window is first drawn, unseen, in the frame after the one that sets it up.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        for (var frame = 0; frame < MostFramesHeld && !IsClosing && Runtime.Current.Renderer.IsMakingPicturesOf(Object); frame++)
        {
            yield return Wait.NextFrame;
        }

        animator.Hold(false);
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
