namespace Quenloy.Slot.Reels;

/// <summary>Passes on the moment in a stop clip at which the reel lands.</summary>
public sealed class ReelCallbackReceiver : Component
{
    public Action? onSpinEnded;

    public void SpinEnded() => onSpinEnded?.Invoke();

    protected override void OnCreate() => Object.Require<ClipPlayer>().EventReached += name =>
    {
        if (name == nameof(SpinEnded))
        {
            SpinEnded();
        }
    };
}
