using Quenloy.Collection.Chests;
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
    GameManagerReference<ChestRewardManager> _chestRewardManager;

    void EventReward()
    {
        Log.Info("Event!");
        HoldControls(true);
        AwardPoints(_eventsManager.Value?.ActivityReward ?? 0, FinishChain);
    }

    /// <summary>Awards the points for a raid or a dressing reward, and resumes auto-spin after them.</summary>
    /// <returns>False when no event is active.</returns>
    bool TryAwardActivity(SlotEventActivityType activity)
    {
        if (SlotEventsManager.ActiveEvent is not { } running)
        {
            return false;
        }

        AwardPoints(running.PointsFor(activity), spinButton.ResumeAutoSpin);
        return true;
    }

    void AwardPoints(int pointsPerBet, Action callback)
    {
        const bool BlockHud = false;
        var points = (BigInteger)pointsPerBet * _currentBet;
        Tween.Call(Object, 0, () => eventAnimation.StartAnimation(OnArrived, () => eventProgressBar.ShowPoints(), points, BlockHud));

        void OnArrived()
        {
            AnnounceReward(SlotMachineItem.Event);
            TryCollectEventRewards(_eventsManager.Value?.TryGetRewards(), callback);
        }
    }

    void TryCollectEventRewards(List<SlotEventRewardConfig>? rewards, Action callback)
    {
        SetCollecting(true);

        // The points are already spent. A spin that started a reward screen over again would wipe out the reward on it.
        HoldControls(rewards is not null);
        if (eventProgressBar.flySequence is { IsActive: true } move)
        {
            move.OnComplete(Begin);
        }
        else
        {
            Begin();
        }

        void Begin() => CollectEventRewards(rewards ?? [], collected: 0, callback);
    }

    void CollectEventRewards(List<SlotEventRewardConfig> rewards, int collected, Action callback)
    {
        var reward = rewards.ElementAtOrDefault(collected);
        eventProgressBar.SetReward(reward ?? _eventsManager.Value?.GetCurrentReward());
        if (collected > 0)
        {
            eventProgressBar.SetValue(0, instant: true);
        }

        if (reward is not null)
        {
            eventProgressBar.SetValue(reward.eventPoints, instant: false, () => PayStage(reward, Next));
            return;
        }

        if (collected > 0)
        {
            HoldControls(false);
        }

        SetCollecting(false);
        eventProgressBar.ShowPoints(instant: false, callback);

        void Next() => CollectEventRewards(rewards, collected + 1, callback);
    }

    void PayStage(SlotEventRewardConfig reward, Action next)
    {
        const bool BlockHud = false;
        var amount = reward.rewardAmount;
        switch (reward.rewardType)
        {
            case SlotEventRewardType.Money:
                moneyAnimation.StartAnimation(next, () => Wallet.Increase(VelderCurrencyType.Money, amount), amount, null, BlockHud);
                break;
            case SlotEventRewardType.Energy:
                energyAnimation.StartAnimation(next, null, amount);
                break;
            case SlotEventRewardType.Chest when _chestRewardManager.Value is { } chests:
                chests.ChestRewardProvider.OpenChest(reward.additionalRewardType, amount, next);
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
            Wallet.Increase(VelderCurrencyType.Jewelry, amount);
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
