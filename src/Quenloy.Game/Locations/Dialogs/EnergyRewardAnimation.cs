/*
 * Shows an amount of energy that pops up, rises, fades and shrinks away, and then runs the
 * callback. OnCreate records where the label stands, and each Show starts from Reset, which undoes
 * what an earlier run did to scale, place and alpha. ProgressView.Overflow keeps the bar full
 * until that callback.
 */
using System.Globalization;

namespace Quenloy.Locations.Dialogs;

/// <summary>Pops up the energy that a completed dialog level has paid.</summary>
public sealed class EnergyRewardAnimation : Component
{
    public required SceneObject fx;
    public required Label rewardValue;
    public string rewardValueTextTemplate = "+{0}";
    public Vector2 initialScale = Vector2.Zero;
    public float initialScaleDuration = 0.2f;
    public Vector2 startScale = new(1.2f);
    public float startScaleDuration = 0.3f;
    public Vector2 endScale = Vector2.One;
    public float endScaleDuration = 0.2f;
    public Vector2 initialTextScale = new(0.6f);
    public Vector2 endTextScale = Vector2.One;
    public float endTextDuration = 0.9f;
    public float moveDuration = 0.5f;

    /// <summary>The height that the amount rises to, or by, as it fades.</summary>
    public float moveCoefficient = 90;

    public bool relativeMovement = true;
    public float initialFade = 1;
    public float fade;
    public float fadeDuration = 0.5f;

    Vector2 _startRewardTextPosition;

    public void Show(string text, Action? callback)
    {
        rewardValue.Text = string.Format(CultureInfo.InvariantCulture, rewardValueTextTemplate, text);
        SetVisible(true);
        Reset();
        Sounds.Play("level-up");
        // A label that stands at 30 rises to 120 when the movement is relative, and to 90 when it
        // is not.
        var height = moveCoefficient + (relativeMovement ? _startRewardTextPosition.Y : 0);
        // Join runs a tween alongside the one appended before it, and the next Append waits for
        // the longer: the default times make 0.3 + 0.9 + 0.5 + 0.2, or 1.9 seconds.
        new Sequence(Object)
            .Append(this.TweenScale(startScale, startScaleDuration))
            .Append(this.TweenScale(endScale, endScaleDuration))
            .Join(rewardValue.TweenScale(endTextScale, endTextDuration))
            .Append(rewardValue.TweenY(height, moveDuration))
            .Join(rewardValue.TweenAlpha(fade, fadeDuration))
            .Append(this.TweenScale(initialScale, initialScaleDuration))
            .AppendCallback(() => SetVisible(false))
            .OnComplete(callback);
    }

    protected override void OnCreate()
    {
        // Must be read before Reset, which writes this field back to the label and would otherwise
        // move it to zero.
        _startRewardTextPosition = rewardValue.Object.Position;
        fx.Active = false;
        Reset();
    }

    void SetVisible(bool visible) => fx.Active = rewardValue.Object.Active = visible;

    void Reset()
    {
        Object.Scale = initialScale;
        rewardValue.Object.Scale = initialTextScale;
        rewardValue.Object.Position = _startRewardTextPosition;
        rewardValue.Alpha = initialFade;
    }
}
