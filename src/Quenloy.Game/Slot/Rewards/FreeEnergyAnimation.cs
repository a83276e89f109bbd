namespace Quenloy.Slot.Rewards;

/// <summary>The energy screen for gifts and purchases, which can do without the flight.</summary>
public sealed class FreeEnergyAnimation : SlotEnergyAnimation
{
    /// <summary>With the flight, the screen always credits the energy and reports no purchase.</summary>
    public bool showFlyingItems;

    /// <summary>The screen presents a store purchase, and reports when it has.</summary>
    public bool useInAppSignal;

    /// <summary>Off for energy that has been credited already.</summary>
    public bool AddReward { get; set; } = true;

    protected override void FinalAnimation()
    {
        if (showFlyingItems)
        {
            base.FinalAnimation();
            return;
        }

        if (AddReward)
        {
            Credit(VelderCurrencyType.Energy, TotalReward);
        }

        if (useInAppSignal)
        {
            SignalBus.Fire(new OnInappPurchaseComplete());
        }

        End();
    }
}
