namespace Quenloy.Slot.Rewards;

/// <summary>Flies keys to the secret room's button, crediting each as it lands. Nothing is dimmed, and the reels may spin on.</summary>
/// <remarks>Parameter: the number of keys.</remarks>
public sealed class SlotKeysAnimation : SlotAnimation
{
    public required RewardFlight flight;

    int _flightsUnderWay;

    public override void StartAnimation(Action? callback, Action? addRewardCallback, params object?[] parameters)
    {
        SignalBus.Fire(new SlotKeysAnimationStartedSignal());
        Object.Active = true;
        _flightsUnderWay++;
        var credit = TakeCreditor();
        flight.Burst((int)(AmountAt(parameters, 0) ?? 0), CreditKey).OnComplete(() =>
        {
            Object.Active = --_flightsUnderWay > 0;
            SignalBus.Fire(new SlotKeysAnimationCompletedSignal());
            OnComplete();
            callback?.Invoke();
        });

        void CreditKey()
        {
            credit(VelderCurrencyType.Keys, 1);
            SignalBus.Fire(new SlotKeysAnimationRewardSignal());
        }
    }
}
