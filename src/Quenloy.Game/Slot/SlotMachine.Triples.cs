using Quenloy.Collection.SecretRoom;
using Quenloy.Slot.Events;
using Quenloy.Slot.Jackpot;
using Quenloy.Slot.Raid;
using Quenloy.Slot.Rewards;

namespace Quenloy.Slot;

// What three of a special symbol set going. These chains play while the machine is idle, and each resumes auto-spin at its end.
public sealed partial class SlotMachine
{
    /// <summary>The machine as the player sees it; hidden during a raid.</summary>
    public required SceneObject slotMachineParent;
    public required RaidController raidController;

    public required SlotAnimation raidAnimation;
    public required SlotAnimation jackpotAnimation;
    public required SlotAnimation energyAnimation;
    public required SlotAnimation keysAnimation;
    public required SlotAnimation secretRoomAnimation;
    public required SlotEnergyPayBackAnimation energyPayBackAnimation;
    public required JackpotProgressBar jackpotProgressBar;

    bool _holdsControls;

    /// <summary>Keys and gold come one for each symbol and unit of the bet.</summary>
    int PiecesWon => PayLine.Length * _currentBet;

    /// <returns>True when spinning pauses for the reward.</returns>
    bool StartSpecialReward(SlotMachineItem triple)
    {
        if (triple == SlotMachineItem.Key)
        {
            KeysReward();
            return false;
        }

        spinButton.PauseAutoSpin();
        switch (triple)
        {
            case SlotMachineItem.Raid:
                DelayCall(RaidReward);
                break;
            case SlotMachineItem.Jackpot:
                DelayCall(JackpotReward);
                break;
            case SlotMachineItem.Event:
                DelayCall(EventReward);
                break;
            case SlotMachineItem.Dressing:
                DelayCall(DressingReward);
                break;
            case SlotMachineItem.Energy:
                EnergyReward();
                break;
        }

        return true;
    }

    /// <summary>Takes the spin button and the swipes away from the player for the length of a chain, or gives them back.</summary>
    void HoldControls(bool hold)
    {
        _holdsControls = hold;
        UpdateSpinBlock();
        SetAnimationPlaying(hold);
    }

    void FinishChain()
    {
        AnnounceCollected();
        spinButton.ResumeAutoSpin();
    }

    void KeysReward()
    {
        if (Wallet.GetCurrency(VelderCurrencyType.Keys) + PiecesWon > SecretRoomManager.TotalKeys)
        {
            spinButton.StopAutoSpin();
        }

        keysAnimation.StartAnimation(OnKeysArrived, null, PiecesWon);
    }

    void OnKeysArrived()
    {
        if (Wallet.GetCurrency(VelderCurrencyType.Keys) >= SecretRoomManager.TotalKeys)
        {
            secretRoomAnimation.StartAnimation(EnterSecretRoom, null);
        }
        else
        {
            AnnounceCollected();
        }

        static void EnterSecretRoom()
        {
            AnnounceCollected();
            SignalBus.Fire(new ShowSecretRoomSignal());
        }
    }

    void RaidReward() => raidAnimation.StartAnimation(OnRaidAnimationCompleted, null);

    void OnRaidAnimationCompleted()
    {
        slotMachineParent.Active = false;
        raidController.Object.Active = true;
        AnnounceReward(SlotMachineItem.Raid);
        raidController.StartRaid(_currentBet, OnRaidCompleted);
    }

    void OnRaidCompleted()
    {
        slotMachineParent.Active = true;
        raidController.Object.Active = false;
        AnnounceCollected();
        if (!TryAwardActivity(SlotEventActivityType.Raid))
        {
            spinButton.ResumeAutoSpin();
        }
    }

    void JackpotReward()
    {
        Log.Info("Jackpot!");
        HoldControls(true);

        // During an event the jackpot bar is out of sight, so there is nowhere for the gold to fly.
        if (SlotEventsManager.ActiveEvent is null)
        {
            jackpotAnimation.StartAnimation(OnGoldArrived, null, PiecesWon);
        }
        else
        {
            Wallet.Increase(VelderCurrencyType.Gold, PiecesWon);
            OnGoldArrived();
        }
    }

    void OnGoldArrived()
    {
        ShowJackpot(jackpotProgressBar.MaxValue);
        SignalBus.Fire(new JackpotRewardSignal { Callback = OnJackpotPaid });
    }

    void OnJackpotPaid()
    {
        AnnounceCollected();
        HoldControls(false);
        spinButton.ResumeAutoSpin();
        AnnounceReward(SlotMachineItem.Jackpot);
        ShowJackpot(Wallet.GetCurrency(VelderCurrencyType.Gold));
    }

    void ShowJackpot(BigInteger gold)
    {
        winAmount.SetJackpot(gold, jackpotProgressBar.MaxValue);
        winAmount.Show();
    }

    void DressingReward()
    {
        Log.Info("Dressing event!");
        HoldControls(true);
        SignalBus.Fire(new EventBlocked { Value = true });
        Action<int> payBack = energy => energyPayBackAnimation.Animate(energy, OnDressingCompleted);
        Windows.Open(WindowsList.DressingSelectionWindow, null, _currentBet, payBack);
        AnnounceReward(SlotMachineItem.Dressing);
    }

    void OnDressingCompleted()
    {
        if (!TryAwardActivity(SlotEventActivityType.Dressing))
        {
            HoldControls(false);
            spinButton.ResumeAutoSpin();
        }

        SignalBus.Fire(new EventBlocked { Value = false });
        AnnounceCollected();
    }

    void EnergyReward()
    {
        energyAnimation.StartAnimation(FinishChain, null, Payout(SlotMachineItem.Energy, PayLine.Length));
        AnnounceReward(SlotMachineItem.Energy);
    }
}
