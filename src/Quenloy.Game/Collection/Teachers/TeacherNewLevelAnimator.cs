/*
 * Runs the level-up show as one routine, started by Appear, in which each step waits for the one
 * before. It reports to the window through two callbacks: onLevelPopped drives the bar, and
 * onAnimationFinished closes the window. The fixed pauses alone add up to 4.1 seconds.
 */
namespace Quenloy.Collection.Teachers;

/// <summary>Plays the level-up window from the teacher's entrance to the level's exit.</summary>
public sealed class TeacherNewLevelAnimator : WindowAnimator
{
    const float FadeLead = 0.4f;
    const float EntrancePause = 0.2f;
    const float TitlePause = 0.4f;
    const float FillSeconds = 0.5f;
    const float ReadingPause = 3;
    const float ExitPause = 0.5f;

    public required CanvasFadeElement mainCanvas;
    public required CanvasFadeElement girlCanvas;
    public required CanvasFadeElement rewardFadeIn;
    public required PulsingElement pulsingElement;
    public required FadeInElement levelFadeIn;
    public required PopInElement levelPopIn;
    public required PopInElement rewardPopIn;
    public required MoveElement levelMove;

    /// <summary>Told how far the bar has filled, from 0 to 1, once the level has popped in.</summary>
    public required Action<float> onLevelPopped;

    public required Action onAnimationFinished;

    public override void Appear(Action? callback)
    {
        base.Appear(callback);
        StartRoutine(Celebrate(callback));
    }

    public override void Disappear(Action? callback) => Playing = mainCanvas.FadeCanvas(0).OnComplete(callback);

    IEnumerator<Wait> Celebrate(Action? callback)
    {
        // Waits for a position in the fade and not for its completion, so the teacher can start to
        // appear while the backdrop is still fading in.
        yield return mainCanvas.FadeCanvas(1).WaitForPosition(FadeLead);
        yield return girlCanvas.FadeCanvas(1).WaitForPosition(FadeLead);
        yield return Wait.Seconds(EntrancePause);
        pulsingElement.Appear();
        levelFadeIn.FadeIn();
        yield return Wait.Seconds(TitlePause);
        // The bar starts to fill only when the level has popped in, through the callback given to
        // Appear.
        yield return levelPopIn.Appear(() => Tween.Number(Object, 0, 1, FillSeconds, onLevelPopped));
        // The reward's fade and pop are not waited for, so they run together and within the
        // reading pause.
        rewardFadeIn.FadeCanvas(1);
        rewardPopIn.Appear();
        yield return Wait.Seconds(ReadingPause);
        yield return levelMove.Disappear();
        yield return Wait.Seconds(ExitPause);
        onAnimationFinished();
        callback?.Invoke();
    }
}
