using Quenloy.MainScreen.Tutorial;
using Quenloy.Services.Ads;
using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Ladders;

/// <summary>The room's ladder of money gifts. After each gift its window opens again, at the next step.</summary>
public sealed class FreeMoneyButton()
    : LadderButton<FreeMoneyButtonUpdatedSignal>(
        VideoCooldownObjectType.Money, VelderCurrencyType.Money, WindowsList.FreeMoneyWindow, StepKey, Rewards)
{
    public const string StepKey = "FMoneyCurrentReward";

    static readonly MoneyWatchReward[] Rewards = [new(5000), new(6000), new(7000)];

    public required SlotMoneyAnimation moneyAnimation;

    GameManagerReference<TutorialController> _tutorial;

    protected override bool IsOffered => _tutorial.Required.TutorialCompleted;

    /// <summary>The room HUD's say in whether the button shows.</summary>
    public void Activate(bool activate) => SetHidden(!activate);

    protected override void OnRewardReceived(OwedPayout owed, int reward) => moneyAnimation.StartAnimation(OpenWindow, owed.Close, reward);

    /// <summary>A step of the money ladder.</summary>
    public sealed record MoneyWatchReward(int Reward) : WatchReward(Reward);
}
