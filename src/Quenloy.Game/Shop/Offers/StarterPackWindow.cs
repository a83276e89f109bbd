/*
 * Shows what the pack gives and, once it is bought, records the reward as owed, fades the offer
 * out, presents the reward and closes. From the purchase to the end the player cannot close the
 * window.
 */
using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Offers;

/// <summary>Sells the starter pack. Its argument is the pack's offer.</summary>
public sealed class StarterPackWindow : AnimatedWindow
{
    public required Label moneyRewardText;
    public required Label energyRewardText;
    public required StoreButton buyButton;

    /// <summary>Takes the offer away once it is bought.</summary>
    public required WindowAnimator animator;

    public required SlotAnimation moneyAnimation;
    public required SlotAnimation energyAnimation;

    readonly PartyForThreeConfig.Item _pack = StarterPackOffer.Pack;
    /// <summary>
    /// The stand-by for a missing argument: its counter and maxCounter are both 0, so ShouldShow is
    /// false and OnInit closes the window.
    /// </summary>
    WeeklyOffer _offer = new();
    bool _rewarding;

    protected override void OnInit(WindowArgs args)
    {
        moneyRewardText.Text = _pack.moneyReward;
        energyRewardText.Text = _pack.energyReward;
        _offer = args.Get<WeeklyOffer>(0) ?? _offer;
        buyButton.PurchaseCompleted += OnPurchaseCompleted;
        if (!_offer.ShouldShow())
        {
            Close();
        }
    }

    protected override bool MayClose() => !_rewarding;

    void OnPurchaseCompleted(StoreProduct product)
    {
        _rewarding = true;
        buyButton.Enabled = false;
        // Recorded before the fade begins, so that a game ended midway still owes the reward,
        // which the next start settles.
        var owed = OwedReward.Record(_offer, _pack);
        animator.Disappear(() =>
        {
            animator.Object.Active = false;
            owed.Present(_offer, moneyAnimation, energyAnimation, OnRewarded);
        });
    }

    void OnRewarded()
    {
        // Tells WeeklyOfferUIController to refresh its buttons. _rewarding is still true here, so
        // an ordinary close would be refused by MayClose.
        SignalBus.Fire(new StarterPackPurchasedSignal { offer = _offer, item = _pack });
        CloseAnyway();
    }
}
