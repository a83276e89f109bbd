/*
 * Tweens the alpha of one canvas group, from 0 to 1 on appearing and back to 0 on leaving, and
 * calls back when the tween completes.
 */
namespace Quenloy.Framework.Ui.Animators;

/// <summary>Fades the whole window in and out.</summary>
public sealed class WindowFadeAnimator : WindowAnimator
{
    public float fadeDuration = 0.5f;
    public required CanvasGroup canvasGroup;

    public override void Appear(Action? callback)
    {
        canvasGroup.Alpha = 0;
        Playing = canvasGroup.TweenAlpha(1, fadeDuration).OnComplete(callback);
    }

    public override void Disappear(Action? callback) => Playing = canvasGroup.TweenAlpha(0, fadeDuration).OnComplete(callback);
}
