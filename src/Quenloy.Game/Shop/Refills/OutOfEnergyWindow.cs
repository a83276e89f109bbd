using Quenloy.Services.Ads;
using Quenloy.Slot.Rewards;
using Quenloy.Slot.Spins;

namespace Quenloy.Shop.Refills;

/// <summary>Opens when a spin costs more energy than the player has, and also tells when the next comes by itself.</summary>
public sealed class OutOfEnergyWindow()
    : RefillWindow(VideoCooldownObjectType.Energy, VelderCurrencyType.Energy, DateKey, fallbackAmount: 80)
{
    // Saves have it spelt so.
    public const string DateKey = "OutOfEnergyyDate";

    const int FormulaLevel = 1;

    public required Countdown timerText;
    public required SlotEnergyAnimation energyAnimation;

    GameManagerReference<EnergyManager> _energy;

    protected override void OnInit(WindowArgs args)
    {
        base.OnInit(args);
        pages.buyButton.PurchaseStarted += static () => SignalBus.Fire(new AnimateSpinsViewSignal(true));
        pages.buyButton.PurchaseFailed += static (_, _) => SignalBus.Fire(new AnimateSpinsViewSignal(false));
    }

    protected override void OnUpdate() => timerText.Show(_energy.Required.TimeLeft);

    protected override BigInteger ReadVideoReward() =>
        ReadConfig<OutOfEnergyConfig>().watchAmountEnergyFormula.ParseExpression(FormulaLevel);

    // The screen credits the energy itself, bolt by bolt.
    protected override void Pay(OwedPayout owed, Action done) =>
        energyAnimation.Paying(owed).StartAnimation(owed.Close + done, null, VideoReward, true);
}
