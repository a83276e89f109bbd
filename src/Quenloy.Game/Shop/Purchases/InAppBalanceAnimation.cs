using Quenloy.MainScreen.Counters;

namespace Quenloy.Shop.Purchases;

/// <summary>Makes a wallet counter count up and pulse for a while, so that a purchase is seen to arrive.</summary>
public sealed class InAppBalanceAnimation : Component
{
    public required WalletViewItem walletViewItem;
    public float animationDuration = 1.5f;
    public float scaleDuration = 0.7f;

    int _count;

    public void StartWalletAnimation()
    {
        if (!walletViewItem.Object.ActiveInHierarchy)
        {
            return;
        }

        _count++;
        walletViewItem.animated = walletViewItem.scaled = true;
        walletViewItem.animationTime = animationDuration;
        walletViewItem.scaleDuration = scaleDuration;
        After(Wait.Seconds(animationDuration), () =>
        {
            if (--_count <= 0)
            {
                walletViewItem.animated = walletViewItem.scaled = false;
            }
        });
    }
}
