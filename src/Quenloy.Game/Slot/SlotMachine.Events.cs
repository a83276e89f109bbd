using Quenloy.MainScreen.Hud;
using Quenloy.Slot.Events;
using Quenloy.Slot.Rewards;

namespace Quenloy.Slot;

// The weekly event's side of a spin: points fly to the event bar, and every stage that they reach is paid in turn.
public sealed partial class SlotMachine
{
    public required SlotAnimation eventAnimation;
    public required SlotAnimation moneyAnimation;
    public required SlotAnimation jewelryAnimation;
    public required SlotEventProgressBar eventProgressBar;

    GameManagerReference<SlotEventsManager> _eventsManager;

    /// <summary>The end of the event's run that the spin being priced was drawn in, or the default.</summary>
    DateTime _eventRunOfSpin;

    /// <summary>The spin being priced was drawn in the event's run that is still the current one.</summary>
    bool SpinCountsForEvent => _eventsManager.Value is { } events && events.IsCurrentRun(_eventRunOfSpin);

    /// <summary>The points that three event symbols earn at this spin's bet; they land only in the run that drew them.</summary>
    BigInteger EventTriplePoints => SpinCountsForEvent ? (BigInteger)_eventsManager.Required.ActivityReward * _currentBet : 0;

    /// <summary>
    /// The points that a raid or a dressing prize earns at this spin's bet: none while no event is active, nor for a spin
    /// drawn in another run of the events than the one running now.
    /// </summary>
    BigInteger ActivityPoints(SlotEventActivityType activity) =>
        SlotEventsManager.ActiveEvent is { } running && SpinCountsForEvent ? (BigInteger)running.PointsFor(activity) * _currentBet : 0;

    void EventReward(OwedPayout points)
    {
        Log.Info("Event!");
        HoldControls(true);
        AwardPoints(points, FinishChain);
    }

    /// <summary>Flies the points that a raid or a dressing reward has on its record, and resumes auto-spin after them.</summary>
    /// <returns>False when there are none, or no event is active any more to show them (they are credited all the same).</returns>
    bool TryAwardActivity(OwedPayout owed)
    {
        if (owed.Left(VelderCurrencyType.EventItems) <= 0 || SlotEventsManager.ActiveEvent is null)
        {
            owed.Close();
            return false;
        }

        AwardPoints(owed, spinButton.ResumeAutoSpin);
        return true;
    }

    void AwardPoints(OwedPayout owed, Action callback)
    {
        const bool BlockHud = false;
        var points = owed.Left(VelderCurrencyType.EventItems);
        Tween.Call(Object, 0, () => eventAnimation.Paying(owed).StartAnimation(OnArrived, () => eventProgressBar.ShowPoints(), points, BlockHud));

        void OnArrived()
        {
            owed.Close();
            AnnounceReward(SlotMachineItem.Event);
            TryCollectEventRewards(_eventsManager.Value?.CollectStages(), callback);
        }
    }

    void TryCollectEventRewards(EventStageWins? wins, Action callback)
    {
        SetCollecting(true);

        // The points are already spent. A spin that started a reward screen over again would wipe out the reward on it.
        HoldControls(wins is not null);
        if (eventProgressBar.flySequence is { IsActive: true } move)
        {
            move.OnComplete(Begin);
        }
        else
        {
            Begin();
        }

        void Begin() => CollectEventRewards(wins, collected: 0, callback);
    }

    void CollectEventRewards(EventStageWins? wins, int collected, Action callback)
    {
        var reward = wins?.Rewards.ElementAtOrDefault(collected);
        eventProgressBar.SetReward(reward ?? _eventsManager.Value?.GetCurrentReward());
        if (collected > 0)
        {
            eventProgressBar.SetValue(0, instant: true);
        }

        if (reward is not null)
        {
            eventProgressBar.SetValue(reward.eventPoints, instant: false, () => PayStage(wins!, collected, Next));
            return;
        }

        if (collected > 0)
        {
            wins?.Owed.Close();
            HoldControls(false);
        }

        SetCollecting(false);
        eventProgressBar.ShowPoints(instant: false, callback);

        void Next() => CollectEventRewards(wins, collected + 1, callback);
    }

    /// <summary>Shows one stage reward, handing over its currency from the record that was made when its points were taken.</summary>
    void PayStage(EventStageWins wins, int index, Action next)
    {
        const bool BlockHud = false;
        var reward = wins.Rewards[index];
        var amount = reward.rewardAmount;
        switch (reward.rewardType)
        {
            case SlotEventRewardType.Money:
                moneyAnimation.StartAnimation(next, () => wins.Owed.Credit(VelderCurrencyType.Money, amount), amount, null, BlockHud);
                break;
            case SlotEventRewardType.Energy:
                energyAnimation.Paying(wins.Owed).StartAnimation(next, null, amount);
                break;
            case SlotEventRewardType.Chest when wins.Chests.GetValueOrDefault(index) is { } haul:
                haul.Show(next);
                break;
            case SlotEventRewardType.Jewelry:
                jewelryAnimation.StartAnimation(CreditJewelry, null, amount, BlockHud);
                break;
            default:
                next();
                break;
        }

        void CreditJewelry()
        {
            wins.Owed.Credit(VelderCurrencyType.Jewelry, amount);
            next();
        }
    }

    void SetCollecting(bool collecting)
    {
        // With no stage to pay, the next spin may have begun already, and it keeps the HUD locked.
        SignalBus.Fire(new BlockMainUISignal(collecting || State != SlotMachineState.Idle));
        betButton.blocker = collecting;
    }
}
