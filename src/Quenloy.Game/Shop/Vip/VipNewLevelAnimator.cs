/*
 * Runs the announcement as one timed sequence, started by Appear, whose callback comes only after
 * the pieces have left again. The closing fade begins at the end of that sequence, and Disappear
 * joins it instead of starting another.
 */
namespace Quenloy.Shop.Vip;

/// <summary>Plays the whole announcement of a VIP level as the window's appearance: three pieces slide in, rest, and slide out.</summary>
public sealed class VipNewLevelAnimator : WindowAnimator
{
    const float LeadSeconds = 0.4f;
    const float StepSeconds = 0.3f;
    const float RestSeconds = 1.5f;

    public required CanvasFadeElement mainCanvas;
    public required MoveElement congratulationsMove;
    public required MoveElement levelMove;
    public required MoveElement levelUpMove;

    /// <summary>
    /// Shared by Appear and Disappear so that the canvas gets a single fade-out. It is never
    /// cleared, so an instance fades out once.
    /// </summary>
    Tween? _fadeOut;

    public override void Appear(Action? callback)
    {
        mainCanvas.FadeCanvas(1);
        // Pieces enter at 0.4, 0.7 and 1.0 seconds, leave in reverse order at 2.5, 2.8 and 3.1,
        // and the fade starts at 3.4.
        Playing = new Sequence(this)
            .AppendInterval(LeadSeconds)
            .AppendCallback(() => congratulationsMove.Appear()).AppendInterval(StepSeconds)
            .AppendCallback(() => levelMove.Appear()).AppendInterval(StepSeconds)
            .AppendCallback(() => levelUpMove.Appear()).AppendInterval(RestSeconds)
            .AppendCallback(() => levelUpMove.Disappear()).AppendInterval(StepSeconds)
            .AppendCallback(() => levelMove.Disappear()).AppendInterval(StepSeconds)
            .AppendCallback(() => congratulationsMove.Disappear()).AppendInterval(StepSeconds)
            .AppendCallback(() => FadeOut())
            .OnComplete(callback);
    }

    public override void Disappear(Action? callback) => Playing = FadeOut().OnComplete(callback);

    Tween FadeOut() => _fadeOut ??= mainCanvas.FadeCanvas(0);
}
