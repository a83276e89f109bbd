namespace Quenloy.Slot.Rewards;

/// <summary>The money screen for gifts and purchases, which can credit the money itself.</summary>
public sealed class FreeMoneyAnimation : SlotMoneyAnimation
{
    /// <summary>The screen presents a store purchase, and reports when it has.</summary>
    public bool useInAppSignal;

    /// <summary>Off for money that has been credited already.</summary>
    public bool AddReward { get; set; } = true;

    protected override void PlaySecondAnimation()
    {
        base.PlaySecondAnimation();
        if (AddReward)
        {
            Credit(VelderCurrencyType.Money, Reward);
        }

        if (useInAppSignal)
        {
            SignalBus.Fire(new OnInappPurchaseComplete());
        }
    }
}
