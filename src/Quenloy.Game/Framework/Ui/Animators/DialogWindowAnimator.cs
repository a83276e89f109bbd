/*
 * Uses the fader as a cover for leaving, while appearing only clears it; without a fader both ways
 * fall back to the base class.
 */
namespace Quenloy.Framework.Ui.Animators;

/// <summary>Leaves through a cover: the screen is covered, the content goes, and the cover lifts on what was behind.</summary>
public sealed class DialogWindowAnimator : WindowAnimator
{
    public float fadeIn = 0.5f;
    public float fadeOut = 0.5f;
    public required SceneObject content;
    public Image? fader;
    public Action? onDisappear;

    public override void Appear(Action? callback)
    {
        if (fader is null)
        {
            base.Appear(callback);
            return;
        }

        fader.Object.Active = false;
        // A tween of no length makes the cover transparent and still reports through OnComplete.
        fader.TweenAlpha(0, 0).OnComplete(callback);
    }

    public override void Disappear(Action? callback)
    {
        if (fader is null)
        {
            base.Disappear(callback);
            return;
        }

        fader.Object.Active = true;
        // The content is switched off only under the full cover, so its vanishing is not seen; by
        // default this comes after 0.5 of 1 second.
        new Sequence(this)
            .Append(fader.TweenAlpha(1, fadeIn))
            .AppendCallback(() => content.Active = false)
            .Append(fader.TweenAlpha(0, fadeOut))
            .OnComplete(onDisappear)
            .OnComplete(callback);
    }
}
