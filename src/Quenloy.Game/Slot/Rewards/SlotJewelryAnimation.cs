namespace Quenloy.Slot.Rewards;

/// <summary>Flies jewelry to the secret room's button. The caller credits it.</summary>
/// <remarks>Parameters: the amount; whether to block the HUD (by default it does).</remarks>
public sealed class SlotJewelryAnimation : SlotJackpotAnimation
{
    public override void StartAnimation(Action? callback, Action? addRewardCallback, params object?[] parameters) =>
        Fly(parameters, _ => addRewardCallback?.Invoke(), callback);
}
