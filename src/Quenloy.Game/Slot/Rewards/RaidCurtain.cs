namespace Quenloy.Slot.Rewards;

/// <summary>The curtain behind which the machine and a raid change places.</summary>
public sealed class RaidCurtain : Component
{
    const float Travel = Screen.DesignHeight / 2;
    const float PauseSeconds = 0.5f;
    const float CloseSeconds = 0.65f;
    const float ClosedSeconds = 0.35f;
    const float OpenSeconds = 0.5f;

    /// <summary>The halves meet when both are at position 0.</summary>
    public required SceneObject blinkItemTop;

    public required SceneObject blinkItemBottom;

    /// <summary>Closes, calls back while the screen is covered, and opens again.</summary>
    public Sequence Play(Action? covered)
    {
        blinkItemTop.At(0, Travel);
        blinkItemBottom.At(0, -Travel);
        Object.Active = true;
        return new Sequence(Object)
            .AppendInterval(PauseSeconds)
            .AppendCallback(static () => Sounds.Play("whoosh"))
            .Append(Part(0, CloseSeconds))
            .AppendInterval(ClosedSeconds)
            .AppendCallback(() => covered?.Invoke())
            .Append(Part(Travel, OpenSeconds))
            .OnComplete(() => Object.Active = false);
    }

    Sequence Part(float distance, float seconds) =>
        new Sequence(Object).Append(blinkItemTop.TweenY(distance, seconds)).Join(blinkItemBottom.TweenY(-distance, seconds));
}
