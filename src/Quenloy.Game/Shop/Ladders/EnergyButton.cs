using Quenloy.MainScreen.Screens;
using Quenloy.Services.Ads;
using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Ladders;

/// <summary>The slot screen's ladder of energy gifts, offered to a player who is running low.</summary>
public sealed class EnergyButton()
    : LadderButton<FreeEnergyButtonUpdatedSignal>(
        VideoCooldownObjectType.Energy, VelderCurrencyType.Energy, WindowsList.FreeEnergyWindow, StepKey, Rewards)
{
    public const string StepKey = "EnergyCurrentReward";

    const int EnoughEnergy = 10;

    static readonly EnergyWatchReward[] Rewards = [new(1), new(2), new(3)];

    public required SlotAnimation energyAnimation;

    protected override bool IsOffered => Wallet.GetCurrency(VelderCurrencyType.Energy) < EnoughEnergy;

    protected override void OnCreate()
    {
        this.Subscribe<UIContainerSwitchSignal>(signal => SetHidden(!signal.isSwitched));
        this.Subscribe<VelderWalletUpdate>(update =>
        {
            if (update.VelderCurrencyType == VelderCurrencyType.Energy)
            {
                UpdateVisibility();
            }
        });
        base.OnCreate();
    }

    // The screen credits the energy itself, bolt by bolt.
    protected override void OnRewardReceived(OwedPayout owed, int reward) => energyAnimation.Paying(owed).StartAnimation(owed.Close, null, reward);

    /// <summary>A step of the energy ladder.</summary>
    public sealed record EnergyWatchReward(int Reward) : WatchReward(Reward);
}
