using Quenloy.MainScreen.Tutorial.Highlights;

namespace Quenloy.MainScreen.Tutorial.Hints;

/// <summary>Pops a hint in, and moves it up or down from its place whenever it would cover what the player is to tap.</summary>
public sealed class HintCard : Component
{
    const float Clearance = 70;
    const float Agility = 14;

    readonly CanvasGroup _group = new();
    float _homeY;

    protected override void OnCreate()
    {
        _homeY = Object.Position.Y;
        Object.AddComponent(_group);
    }

    protected override void OnEnable()
    {
        Object.Position = Object.Position with { Y = FreeY() };
        this.KillTweens();
        this.Scaled(0).TweenScale(1, 0.3f).Eased(Ease.OutBack);
    }

    protected override void OnLateUpdate()
    {
        var lag = MathF.Exp(-Agility * Time.DeltaTime);
        Object.Position = Object.Position with { Y = float.Lerp(FreeY(), Object.Position.Y, lag) };

        // A hint waits for what it speaks of, instead of lying over whatever is in the way.
        _group.Alpha = float.Lerp(TutorialTarget.IsOutOfSight ? 0 : 1, _group.Alpha, lag);
    }

    float FreeY()
    {
        if (TutorialTarget.Current?.Spot is not { } spot)
        {
            return _homeY;
        }

        var targetY = Object.Parent!.WorldToLocal(spot.Centre).Y;
        var distance = ((spot.Height + Object.Size.Y) / 2) + Clearance;
        return Math.Abs(_homeY - targetY) >= distance ? _homeY : targetY + (targetY < 0 ? distance : -distance);
    }
}
