namespace Quenloy.MainScreen.Wheel;

/// <summary>The show around a spin: the host follows it, and the winning sector flashes.</summary>
public sealed class WheelShow : Component
{
    public const string RestingPose = "present";

    const float FlashSeconds = 0.14f;
    const int Flashes = 4;

    public required RigView host;

    /// <summary>Lies over the sector under the pointer.</summary>
    public required Image highlight;

    protected override void OnCreate() => this.Subscribe<DailyBonusStateUpdatedSignal>(signal => Follow(signal.value));

    void Follow(DailyBonusState state)
    {
        switch (state)
        {
            case DailyBonusState.Spinning:
                Sounds.Play("wheel-start");
                host.Playing("think");
                break;
            case DailyBonusState.Collect:
                Sounds.Play("wheel-win");
                host.Playing("cheer");
                highlight.TweenAlpha(1, FlashSeconds).Looped(2 * Flashes, LoopType.Yoyo);
                break;
            default:
                host.Playing(RestingPose);
                break;
        }
    }
}
