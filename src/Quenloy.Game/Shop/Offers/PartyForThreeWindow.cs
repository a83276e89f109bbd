/*
 * Runs the window of one weekly offer, from the click on a step to the moment its rewards have
 * been shown. A free step goes straight to Reward, while a bought one gets there through its
 * card's purchase event. Reward records what is owed, hides the steps and lets the record present
 * its screens, after which OnStepRewarded closes the window or shows the steps anew. The offer's
 * counter decides which card is open, and the purchasing flag keeps the window from closing in
 * between.
 */
using Quenloy.Services.Connection;
using Quenloy.Shop.Purchases;
using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Offers;

/// <summary>A weekly offer's three steps, free or bought, of which only the next can be taken. Its argument is the offer.</summary>
public sealed class PartyForThreeWindow : AnimatedWindow
{
    const int StoreStep = 1;

    public required PartyForThreeItem[] items;
    public required Countdown timeEndText;

    /// <summary>The price on the step that is bought.</summary>
    public required Label buyText;

    /// <summary>Takes the steps away while a reward is shown, and brings them back.</summary>
    public required WindowAnimator animator;

    public required SlotAnimation moneyAnimation;
    public required SlotAnimation energyAnimation;

    GameManagerReference<CheckConnectionManager> _connection;
    WeeklyOffer _offer = new();
    bool _openedOffline;
    bool _purchasing;

    protected override void OnInit(WindowArgs args)
    {
        _offer = args.Get<WeeklyOffer>(0) ?? _offer;
        _openedOffline = !_connection.Required.CheckConnection(shopPopupIfNeeded: false);
        // Steps and cards are paired in order, and whichever list is longer has its surplus left
        // unwired.
        foreach (var (step, view) in PartyForThreeConfig.Load().StepsOf(_offer).Zip(items))
        {
            view.Init([int.Parse(step.moneyReward), int.Parse(step.energyReward)], () => OnStepClicked(step, view));
            view.chest.Sprite = Sprite.Load(Icons.Chest(int.Parse(step.chestReward)));
            view.OnPurchaseCompletedEvent += _ => Reward(step, view);
            view.OnPurchaseFailedEvent += _ => _purchasing = false;
        }

        ShowSteps();
    }

    protected override void OnUpdate() => timeEndText.Show(_offer.TimeLeft);

    protected override bool MayClose() => !_purchasing;

    void ShowSteps()
    {
        foreach (var (index, view) in items.Index())
        {
            // With a counter of 1, card 0 is ticked, card 1 can be pressed and card 2 is locked.
            view.SetEnabled(index == _offer.counter);
            view.SetLock(index > _offer.counter);
            view.SetCheck(index < _offer.counter);
        }

        if (_openedOffline)
        {
            buyText.Term = ConnectionIapButtonChecker.OfflineTerm;
            // Has to follow the loop above, whose SetEnabled schedules the store button's state
            // for the next frame; this call cancels that.
            items[StoreStep].SetIapEnabled(false);
        }

        animator.Appear(null);
    }

    void OnStepClicked(PartyForThreeConfig.Item step, PartyForThreeItem view)
    {
        if (step.isInApp)
        {
            // A disabled store button starts no purchase, whose end would let the window close again.
            _purchasing = _connection.Required.CheckConnection(shopPopupIfNeeded: true) && view.iapButton is { Enabled: true };
        }
        else
        {
            Reward(step, view);
        }
    }

    void Reward(PartyForThreeConfig.Item step, PartyForThreeItem view)
    {
        _purchasing = true;
        // Recorded before any animation starts, so an interruption during the screens leaves the
        // reward in the save.
        var owed = OwedReward.Record(_offer, step);
        view.SetEnabled(false);
        view.Animate(() => animator.Disappear(() => owed.Present(_offer, moneyAnimation, energyAnimation, OnStepRewarded)));
    }

    void OnStepRewarded()
    {
        _purchasing = false;
        SignalBus.Fire(new ApplyPartyOfThreeReward { Offer = _offer });
        // The step has been counted by now, so this judges the offer with its counter already
        // moved on.
        if (!_offer.IsAvailable())
        {
            Close();
        }
        else if (!IsClosing)
        {
            ShowSteps();
        }
    }
}
