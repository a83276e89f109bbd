namespace Quenloy.Collection.CardGame;

/// <summary>Brings the win page's rewards in one by one, and flies them off when they are collected.</summary>
public sealed class WinPageAnimator : Component
{
    const float AppearPause = 0.2f;
    const float FlightPause = 0.5f;
    const float LastPause = 0.25f;
    const float ArrivalScale = 0.3f;
    const float ShakeStrength = 30;
    const float ShakeSeconds = 0.5f;

    public required MoveElement header;
    public required MoveElement footer;
    public required IReadOnlyList<PopInElement> rewards;
    public required IReadOnlyList<CanvasGroup> groups;

    /// <summary>Where the last group flies to, and where all the others do.</summary>
    public required IReadOnlyList<SceneObject> animationTargets;

    public required SceneObject layoutTransform;
    public float flyDuration = 0.6f;

    /// <summary>How much a flight bends, from 0 to 1.</summary>
    public float slopeCoefficient = 0.5f;

    List<Vector2>? _startPositions;

    public void Appear()
    {
        _startPositions ??= [.. groups.Select(group => group.Object.Position)];
        foreach (var (group, position) in groups.Zip(_startPositions))
        {
            group.Object.Position = position;
            group.Object.Active = true;
            group.Alpha = 0;
        }

        StartRoutine(Appearance());
    }

    /// <param name="callback">Runs shortly after the last reward has set off.</param>
    public void Collect(Action callback)
    {
        footer.KillTweens();
        footer.Disappear();
        StartRoutine(FlyOut([.. groups.Where(group => group.Object.ActiveInHierarchy)], callback));
    }

    IEnumerator<Wait> Appearance()
    {
        header.Appear();
        yield return Wait.Seconds(AppearPause);
        foreach (var (group, reward) in groups.Zip(rewards))
        {
            group.TweenAlpha(1, AppearPause);
            reward.Appear();
            yield return Wait.Seconds(AppearPause);
            layoutTransform.RebuildLayout();
        }

        footer.Appear();
    }

    IEnumerator<Wait> FlyOut(List<CanvasGroup> won, Action callback)
    {
        foreach (var group in won)
        {
            Fly(group, animationTargets[group == groups[^1] ? 0 : 1]);
            yield return Wait.Seconds(FlightPause);
        }

        yield return Wait.Seconds(LastPause);
        callback();
    }

    void Fly(CanvasGroup group, SceneObject target)
    {
        group.KillTweens();
        group.Scaled(1);
        group.Alpha = 1;
        Sounds.Play("fly");
        group.TweenScale(ArrivalScale, flyDuration);
        Flight.Arc(group.Object.WorldPosition, target.WorldPosition, flyDuration, slopeCoefficient).Carry(group).OnComplete(() =>
        {
            group.Hidden();
            Sounds.Play("reward");

            // Ending the last shake first keeps the target from drifting off its place.
            target.KillTweens(complete: true);
            target.ShakePosition(ShakeStrength, ShakeSeconds);
        });
    }
}
