namespace Quenloy.Slot.Rewards;

/// <summary>The energy screen for energy that is in the wallet already: it credits nothing, and only reports each bolt.</summary>
public sealed class SlotInAppEnergyAnimation : SlotEnergyAnimation
{
    Action<int>? _arrived;

    /// <summary>Plays the screen. Energy beyond the bolts that fly is not reported; the caller settles it at the end.</summary>
    public void StartAnimation(Action? callback, Action<int> addRewardCallback, BigInteger total)
    {
        _arrived = addRewardCallback;
        StartAnimation(callback, null, parameters: total);
    }

    protected override void FinalAnimation() => FlyBolts(() => _arrived?.Invoke(1)).OnComplete(End);
}
