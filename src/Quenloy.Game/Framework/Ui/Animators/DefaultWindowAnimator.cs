/*
 * Grows the window by a tween from startScale to 1 and shrinks it back on leaving, with an
 * optional fader that is shown only once the window is up.
 */
namespace Quenloy.Framework.Ui.Animators;

/// <summary>Springs its own object up to full size, then darkens what lies behind the window.</summary>
public sealed class DefaultWindowAnimator : WindowAnimator
{
    public float startScale = 0.45f;
    public float endFade = 0.4f;
    public float fadeDuration = 0.5f;
    public float animationDuration = 0.2f;
    public Image? fader;

    public override void Appear(Action? callback)
    {
        this.Scaled(startScale);
        fader?.Alpha = 0;
        // The callback hangs on the scale tween, so it does not wait for the fade that Darken
        // starts.
        Playing = this.TweenScale(1, animationDuration).Eased(Ease.OutBack).OnComplete(Darken).OnComplete(callback);
    }

    public override void Disappear(Action? callback)
    {
        fader?.Object.Active = false;
        Playing = this.TweenScale(startScale, animationDuration).Eased(Ease.InSine).OnComplete(callback);
    }

    void Darken()
    {
        fader?.Object.Active = true;
        fader?.TweenAlpha(endFade, fadeDuration);
    }
}
