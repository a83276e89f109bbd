using Quenloy.Collection.SecretRoom;
using Quenloy.Locations.Dressing;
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

    const string KeysRecord = "SlotKeys";
    const string JackpotRecord = "SlotJackpotGold";
    const string EventPointsRecord = "SlotEventPoints";
    const string DressingRecord = "SlotDressing";
    const string EnergyRecord = "SlotEnergy";

    bool _holdsControls;

    /// <summary>A dressing prize is on screen whose first item has not landed yet.</summary>
    bool _prizeOpen;

    /// <summary>Keys and gold come one for each symbol and unit of the bet.</summary>
    int PiecesWon => PayLine.Length * _currentBet;

    /// <summary>Decides what a triple pays and records it as owed, in the frame in which the reels show it, and sets its chain going.</summary>
    /// <returns>True when spinning pauses for the reward.</returns>
    bool StartSpecialReward(SlotMachineItem triple)
    {
        if (triple == SlotMachineItem.Key)
        {
            KeysReward(OwedPayout.Record(KeysRecord, (VelderCurrencyType.Keys, PiecesWon)));
            return false;
        }

        spinButton.PauseAutoSpin();
        switch (triple)
        {
            case SlotMachineItem.Raid:
                var loot = raidController.Decide(_currentBet, ActivityPoints(SlotEventActivityType.Raid));
                DelayCall(() => RaidReward(loot));
                break;
            case SlotMachineItem.Jackpot:
                var gold = OwedPayout.Record(JackpotRecord, (VelderCurrencyType.Gold, PiecesWon));
                jackpotProgressBar.ExpectGold();
                DelayCall(() => JackpotReward(gold));
                break;
            case SlotMachineItem.Event:
                var points = OwedPayout.Record(EventPointsRecord, (VelderCurrencyType.EventItems, EventTriplePoints));
                DelayCall(() => EventReward(points));
                break;
            case SlotMachineItem.Dressing:
                var dressing = OwedPayout.Record(DressingRecord, (VelderCurrencyType.EventItems, ActivityPoints(SlotEventActivityType.Dressing)));
                SignalBus.Fire(new DressingPrizeWonSignal { Bet = _currentBet });
                DelayCall(() => DressingReward(dressing));
                break;
            case SlotMachineItem.Energy:
                var energy = Payout(SlotMachineItem.Energy, PayLine.Length);
                EnergyReward(OwedPayout.Record(EnergyRecord, (VelderCurrencyType.Energy, energy)));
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

    void KeysReward(OwedPayout keys)
    {
        if (Wallet.GetCurrency(VelderCurrencyType.Keys) + PiecesWon > SecretRoomManager.TotalKeys)
        {
            spinButton.StopAutoSpin();
        }

        // Flights of several triples may be under way together and share the record, so none closes it: each key strikes itself off.
        keysAnimation.Paying(keys).StartAnimation(OnKeysArrived, null, PiecesWon);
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

    void RaidReward(RaidLoot? loot) => raidAnimation.StartAnimation(() => OnRaidAnimationCompleted(loot), null);

    void OnRaidAnimationCompleted(RaidLoot? loot)
    {
        slotMachineParent.Active = false;
        raidController.Object.Active = true;
        AnnounceReward(SlotMachineItem.Raid);
        raidController.StartRaid(loot, () => OnRaidCompleted(loot));
    }

    void OnRaidCompleted(RaidLoot? loot)
    {
        slotMachineParent.Active = true;
        raidController.Object.Active = false;
        AnnounceCollected();
        if (loot is null || !TryAwardActivity(loot.Owed))
        {
            spinButton.ResumeAutoSpin();
        }
    }

    void JackpotReward(OwedPayout gold)
    {
        Log.Info("Jackpot!");
        HoldControls(true);

        // During an event the jackpot bar is out of sight, so there is nowhere for the gold to fly.
        if (SlotEventsManager.ActiveEvent is null)
        {
            jackpotAnimation.Paying(gold).StartAnimation(Landed, null, PiecesWon);
        }
        else
        {
            Landed();
        }

        void Landed()
        {
            gold.Close();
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

    void DressingReward(OwedPayout owed)
    {
        Log.Info("Dressing event!");
        HoldControls(true);
        SignalBus.Fire(new EventBlocked { Value = true });
        _prizeOpen = true;

        // The energy given back joins the points of the prize on the record, in the frame in which the window decides it.
        Action<int> payBack = energy =>
        {
            _prizeOpen = false;
            var recorded = owed.Left(VelderCurrencyType.Energy);
            energyPayBackAnimation.Animate(OwedPayout.Record(DressingRecord, (VelderCurrencyType.Energy, energy - recorded)), () => OnDressingCompleted(owed));
            SignalBus.Fire(new SaveGameSignal());
        };
        Windows.Open(WindowsList.DressingSelectionWindow, null, _currentBet, payBack);
        AnnounceReward(SlotMachineItem.Dressing);
    }

    /// <summary>Opens again a prize that a game which ended before its first item landed left open; its points were paid at the start.</summary>
    void ResumePrize(int bet)
    {
        _currentBet = bet;
        betButton.Choose(bet);
        spinButton.PauseAutoSpin();
        DressingReward(OwedPayout.Find(DressingRecord) ?? OwedPayout.Record(DressingRecord));
    }

    /// <summary>Once an item has landed, only the bet less the prize's price is owed back.</summary>
    void OnPrizeWon()
    {
        if (_prizeOpen)
        {
            _prizeOpen = false;
            OwedPayout.Record(DressingRecord, (VelderCurrencyType.Energy, _currentBet - DressingSelectionWindow.EnergyKept));
            SignalBus.Fire(new SaveGameSignal());
        }
    }

    void OnDressingCompleted(OwedPayout owed)
    {
        if (!TryAwardActivity(owed))
        {
            HoldControls(false);
            spinButton.ResumeAutoSpin();
        }

        SignalBus.Fire(new EventBlocked { Value = false });
        AnnounceCollected();
    }

    void EnergyReward(OwedPayout energy)
    {
        energyAnimation.Paying(energy).StartAnimation(Landed, null, energy.Left(VelderCurrencyType.Energy));
        AnnounceReward(SlotMachineItem.Energy);

        void Landed()
        {
            energy.Close();
            FinishChain();
        }
    }
}
