/*
 * Loops a swipe demonstration from the moment the object is enabled, playing three animations in
 * turn with a rest after each round.
 */
namespace Quenloy.MainScreen.Tutorial.Hints;

/// <summary>A hand that shows a swipe over and over: it presses, drags from one place to another, and lets go.</summary>
public sealed class ArmAnimation : Component
{
    const float DragSeconds = 0.5f;
    const float RestSeconds = 0.5f;

    public required RigView graphics;
    public required Vector2 startPosition;
    public required Vector2 endPosition;
    public string startAnimationName = "start";
    public string dragAnimation = "drag";
    public string endAnimation = "end";

    protected override void OnEnable() => StartRoutine(Demonstrate());

    IEnumerator<Wait> Demonstrate()
    {
        while (true)
        {
            // Each round must go back to the start, as the last drag left the hand at endPosition.
            graphics.At(startPosition).Object.Active = true;
            yield return Play(startAnimationName);
            // Not waited for: the hand travels while the drag animation plays, and that
            // animation's end decides when to go on.
            graphics.TweenPosition(endPosition, DragSeconds);
            yield return Play(dragAnimation);
            yield return Play(endAnimation);
            yield return Wait.Seconds(RestSeconds);
        }
    }

    /// <summary>
    /// Each call has its own flag, so a wait ends only with the animation it started.
    /// </summary>
    Wait Play(string animation)
    {
        var done = false;
        graphics.State.Play(0, animation, loop: false).Completed += () => done = true;
        return Wait.Until(() => done);
    }
}
