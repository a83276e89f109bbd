/*
 * Plays the reward as one routine in which a yielded fade holds up the next step, while one merely
 * started runs on beside it. Leaving stops that routine and fades only the background canvas.
 */
namespace Quenloy.Framework.Ui.Animators;

/// <summary>Unveils an energy reward piece by piece, and calls back when the prompt to go on begins to show.</summary>
public sealed class WindowEnergyRewardAnimator : WindowAnimator
{
    const float ShortPause = 0.3f;
    const float Pause = 0.5f;
    const float LongPause = 0.7f;

    public required CanvasFadeElement bg;
    public required FadeInElement titleImg;
    public required FadeInElement titleText;
    public required FadeInElement spinText;
    public required FadeInElement spinImg;
    public required FadeInElement tapToContinue;
    public required CanvasFadeElement avatar;
    public required CanvasFadeElement rays;
    public required SceneObject particles;

    public override void Appear(Action? callback) => StartRoutine(Unveil(callback));

    public override void Disappear(Action? callback)
    {
        // Without this the unveiling would go on during the fade out, and could still call back
        // from Appear after the window was dismissed.
        StopAllRoutines();
        bg.FadeCanvas(0).OnComplete(callback);
    }

    IEnumerator<Wait> Unveil(Action? callback)
    {
        // The pauses alone add up to 2.6 seconds, and the yielded fades come on top.
        yield return bg.FadeCanvas(1);
        yield return Wait.Seconds(Pause);
        titleImg.FadeIn();
        yield return Wait.Seconds(ShortPause);
        yield return titleText.FadeIn();
        yield return Wait.Seconds(ShortPause);
        yield return avatar.FadeCanvas(1);
        rays.FadeCanvas(1);
        particles.Active = true;
        yield return Wait.Seconds(Pause);
        spinText.FadeIn();
        yield return Wait.Seconds(ShortPause);
        yield return spinImg.FadeIn();
        yield return Wait.Seconds(LongPause);
        // Not yielded, so the callback follows at once and does not wait for the prompt to be
        // fully visible.
        tapToContinue.FadeIn();
        callback?.Invoke();
    }
}
