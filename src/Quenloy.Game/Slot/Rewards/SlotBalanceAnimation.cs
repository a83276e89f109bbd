using Quenloy.MainScreen.Counters;

namespace Quenloy.Slot.Rewards;

/// <summary>Credits a spin's money at once, while its counter takes its time to count up.</summary>
public sealed class SlotBalanceAnimation : Component
{
    public required WalletViewItem walletViewItem;
    public float duration = 1.5f;

    GameManagerReference<VelderWallet> _wallet;

    public void Animate(BigInteger rewardsAmount) =>
        walletViewItem.CountUp(duration, punch: true, () => _wallet.Required.Increase(walletViewItem.velderCurrencyType, rewardsAmount));
}
