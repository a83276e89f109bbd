using Quenloy.Collection.Cards;
using Quenloy.Collection.Chests;
using Quenloy.Collection.SecretRoom;
using Quenloy.Slot.Controls;
using Quenloy.Slot.Outcome;

namespace Quenloy.Slot.Events;

/// <summary>Runs the weekly event: picks it by the calendar, decides when it may be shown, and trades points for stage rewards.</summary>
public sealed class SlotEventsManager : IGameManager, ISaveable
{
    /// <summary>The energy a player must have bet, in all, before meeting an event.</summary>
    public const int SpinsToUnlock = 100;

    /// <summary>The stage that follows the last, and itself, for ever.</summary>
    const int RepeatingStage = 2;
    const string StagesRecord = "SlotEventStages";

    /// <summary>The data-store key of the seed of the event's own random numbers.</summary>
    const string DrawsKey = "SlotEventDraws";
    const int DaysInWeek = 7;

    /// <summary>Older progress belongs to an earlier week's run of the same event.</summary>
    internal static readonly TimeSpan ProgressLifetime = TimeSpan.FromDays(4);

    List<SlotEventRewardStageConfig> _currentStageRewards = [];
    SlotEventRewardConfig? _currentReward;
    DateTime _runStarted;
    DateTime _expirationDate;
    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<DataStorage> _dataStorage;
    GameManagerReference<CardCollectionManager> _cardCollection;
    GameManagerReference<SecretRoomManager> _secretRoom;
    GameManagerReference<ChestRewardManager> _chestRewardManager;
    SpinButton? _spinButton;
    int _currentStage;
    int _totalSpins;

    /// <summary>The bet of a spin under way that an ending would give back; it counts once the spin is priced.</summary>
    int _betGivenBackAtEnding;
    SlotMachineState _slotMachineState;
    bool _isEventActive;
    bool _isBlocked;
    bool _takenUp;

    public SlotEventsManager(SlotEventConfigs? config, SlotEventsSaveContainer? save)
    {
        if (config is null)
        {
            return;
        }

        _totalSpins = save?.totalSpins ?? 0;
        UpdateCurrentEvent(config);

        // The points in the wallet count once what a game that ended early owed has been credited.
        SignalBus.Subscribe<OwedSettledSignal>(_ =>
        {
            if (!_takenUp)
            {
                _takenUp = true;
                TakeUp(config, save);
            }
        });

        SignalBus.Subscribe<SpinStartedSignal>(CountSpin);
        SignalBus.Subscribe<SpinCompletedSignal>(_ =>
        {
            _totalSpins += _betGivenBackAtEnding;
            _betGivenBackAtEnding = 0;
        });
        SignalBus.Subscribe<SlotMachineStateSignal>(signal => _slotMachineState = signal.CurrentState);
        SignalBus.Subscribe<EventBlocked>(signal => _isBlocked = signal.Value);
    }

    /// <summary>The event that earns points right now, if any. A game without the events document never has one.</summary>
    public static SlotEventConfig? ActiveEvent =>
        ManagersHolder.Find<SlotEventsManager>() is { IsEventActive: true } events ? events.CurrentEventConfig : null;

    /// <summary>Set by the event's window; never saved, so every run of the game presents the event once.</summary>
    public bool WasWindowShown { get; set; }

    /// <summary>The event that was running when the game started.</summary>
    public SlotEventConfig? CurrentEventConfig { get; private set; }

    public TimeSpan TimeLeft => _expirationDate - Clock.Now;

    /// <summary>When the active event's run ends, which names the run; the default while no event is active.</summary>
    public DateTime ActiveRunEnds => IsEventActive ? _expirationDate : default;

    /// <summary>
    /// The run that ends then is the event that this game runs, and has not ended, so points earned in it still count. A
    /// spin priced after the end earns none, as it would in a game that starts after the end and plays it through.
    /// </summary>
    public bool IsCurrentRun(DateTime runEnds) =>
        runEnds != default && CurrentEventConfig is not null && runEnds == _expirationDate && Clock.Now <= runEnds;

    /// <summary>The points that three event symbols earn at a bet of 1.</summary>
    public int ActivityReward => CurrentEventConfig?.PointsFor(SlotEventActivityType.Event) ?? 0;

    public bool IsEventCompleted => _currentReward is null;

    public bool CanShowWindow =>
        CurrentEventConfig is not null
        && _currentReward is not null
        && TutorialSpinResultProvider.IsCompleteIn(_dataStorage.Required)
        && TimeLeft > TimeSpan.Zero
        && _totalSpins >= SpinsToUnlock
        && (_isEventActive || !IsMachineBusy);

    /// <summary>An event counts only once its window has been seen; from then on, spinning no longer hides it.</summary>
    public bool IsEventActive => _isEventActive = WasWindowShown && CanShowWindow;

    bool IsMachineBusy =>
        _slotMachineState == SlotMachineState.Spinning
        || _isBlocked
        || (_spinButton ??= ManagersHolder.Find<SpinButton>()) is { AutoSpin: true };

    /// <summary>The reward that the points are being gathered for.</summary>
    public SlotEventRewardConfig? GetCurrentReward() => _currentReward;

    /// <summary>Takes the price of every stage that the points cover. The caller pays the rewards; null when there are none.</summary>
    public List<SlotEventRewardConfig>? TryGetRewards()
    {
        List<SlotEventRewardConfig>? earned = null;
        var wallet = _wallet.Required;
        while (_currentReward is { } reward && wallet.GetCurrency(VelderCurrencyType.EventItems) >= reward.eventPoints)
        {
            wallet.Decrease(VelderCurrencyType.EventItems, reward.eventPoints);
            (earned ??= []).Add(reward.Copy());
            NextStage();
        }

        return earned;
    }

    /// <summary>
    /// Takes the price of every stage that the points cover and, in the same frame, records the currency that the stages pay
    /// and grants the cards of their chests, so that a game which ends before they are shown loses nothing.
    /// </summary>
    public EventStageWins? CollectStages()
    {
        // The next targets, and the cards of the chests, are drawn from the event's own numbers, kept with its progress, not
        // from wherever the game's have got to by the time the points land: so points that land after a restart, such as
        // those of a spin played through at the start or credited there, buy what they buy in a game that goes on. They move
        // on only when a stage is bought, since a start that finds too few points to buy one draws nothing.
        var storage = _dataStorage.Required;
        using var ownDraws = Rng.Seeded(storage.TryGetData(DrawsKey, 0));
        if (TryGetRewards() is not { } rewards)
        {
            return null;
        }

        var currency = rewards
            .Select(reward => (Currency: CurrencyOf(reward.rewardType), Amount: (BigInteger)reward.rewardAmount))
            .Where(paid => paid.Currency is not null)
            .Select(paid => (paid.Currency!.Value, paid.Amount))
            .ToArray();
        var chests = new Dictionary<int, ChestHaul>();
        foreach (var (index, reward) in rewards.Index())
        {
            if (reward.rewardType == SlotEventRewardType.Chest && _chestRewardManager.Value is { } manager)
            {
                chests[index] = manager.ChestRewardProvider.Grant(reward.additionalRewardType, reward.rewardAmount);
            }
        }

        storage.PutData(DrawsKey, Rng.Range(0, int.MaxValue));
        return new EventStageWins(rewards, OwedPayout.Record(StagesRecord, currency), chests);
    }

    static VelderCurrencyType? CurrencyOf(SlotEventRewardType type) => type switch
    {
        SlotEventRewardType.Money => VelderCurrencyType.Money,
        SlotEventRewardType.Energy => VelderCurrencyType.Energy,
        SlotEventRewardType.Jewelry => VelderCurrencyType.Jewelry,
        _ => null,
    };

    /// <summary>Chests and jewelry are offered only to a player who has a use for them.</summary>
    public bool CanCollectReward(SlotEventRewardConfig reward) => reward.rewardType switch
    {
        SlotEventRewardType.Chest => _cardCollection.Value is { AnySetUnlocked: true },
        SlotEventRewardType.Jewelry => _secretRoom.Value is { RoomUnlocked: true },
        _ => true,
    };

    /// <summary>Credits the points of a raid or a dressing reward at once, without an animation.</summary>
    public void ApplyReward(SlotEventActivityType activityType, int bet)
    {
        if (!IsEventActive || activityType == SlotEventActivityType.Event)
        {
            return;
        }

        if (!Enum.IsDefined(activityType))
        {
            throw new ArgumentOutOfRangeException(nameof(activityType));
        }

        _wallet.Required.Increase(VelderCurrencyType.EventItems, (BigInteger)bet * CurrentEventConfig!.PointsFor(activityType));
    }

    public object GetSaveContainer() => new SlotEventsSaveContainer
    {
        currentStageRewards = _currentStageRewards,
        currentStage = _currentStage,
        currentEventId = CurrentEventConfig?.eventId,
        currentReward = _currentReward,
        date = ProgressDate,
        totalSpins = _totalSpins,
    };

    /// <summary>
    /// When the progress was made, as a moment of the run that it belongs to, by which the next start tells that run from
    /// another: now, held within the run that this game started in and goes on with. The device's clock may stand outside
    /// it, set back to before the run or gone on past its end while the game waited in the background. Dated by that clock
    /// alone, the points of a run that still runs would look days old at the next start and be wiped, and those of a run
    /// that has ended would look new and be carried into the same event's next run, where a game that goes on keeps the
    /// first and earns nothing more in the second.
    /// </summary>
    DateTime ProgressDate => CurrentEventConfig is null ? Clock.Now
        : Clock.Now < _runStarted ? _runStarted
        : Clock.Now > _expirationDate ? _expirationDate
        : Clock.Now;

    /// <summary>
    /// Whether progress dated then belongs to the run that is running now: of the same event, within the run, and, as
    /// progress has always been kept, less than four days old. With no event running, only its age counts.
    /// </summary>
    bool BelongsToRunningRun(SlotEventConfig? savedEvent, DateTime date) =>
        savedEvent?.eventId == CurrentEventConfig?.eventId
        && (CurrentEventConfig is null || (_runStarted <= date && date <= _expirationDate))
        && Clock.Now - date < ProgressLifetime;

    // A spin whose bet an ending gives back is spun again, and would count twice.
    void CountSpin(SpinStartedSignal spin)
    {
        if (spin.GivenBackAtEnding)
        {
            _betGivenBackAtEnding = spin.Bet;
        }
        else
        {
            _totalSpins += spin.Bet;
        }
    }

    void UpdateCurrentEvent(SlotEventConfigs config)
    {
        var now = Clock.Now;
        foreach (var candidate in config.eventConfigs)
        {
            var daysAgo = (now.DayOfWeek - candidate.startDay + DaysInWeek) % DaysInWeek;
            var time = candidate.startTime;
            var start = now.Date.AddDays(-daysAgo) + new TimeSpan(time.Hours, time.Minutes, time.Seconds);
            var end = start.AddHours(candidate.durationHours);
            if (start <= now && now <= end)
            {
                CurrentEventConfig = candidate;
                _runStarted = start;
                _expirationDate = end;
                return;
            }
        }
    }

    /// <summary>Goes on with the saved progress, if it belongs to the running event's run, or starts it afresh.</summary>
    void TakeUp(SlotEventConfigs config, SlotEventsSaveContainer? save)
    {
        // The event's own numbers begin at the first start that has none, from its time: a draw from the game's numbers
        // would move on every draw that follows it. They are saved at once, so that a game which ends soon after does not
        // begin them again from another time.
        var storage = _dataStorage.Required;
        if (!storage.TryGetData<int>(DrawsKey, out _))
        {
            storage.PutData(DrawsKey, (int)(Clock.Now.Ticks & int.MaxValue));
            SignalBus.Fire(new SaveGameSignal());
        }

        var savedEvent = config.eventConfigs.Find(candidate => candidate.eventId == save?.currentEventId);
        if (save is not null && BelongsToRunningRun(savedEvent, save.date))
        {
            GoOnWith(save);
        }
        else
        {
            // Points won in a run that has ended since the game did buy the stages they reach in it, as they would have on
            // landing, before the next run starts afresh. Its draws are its own, so that the next run's are not moved on.
            if (save?.currentReward is not null && savedEvent is not null)
            {
                using var ownDraws = Rng.Seeded(save.currentStage);
                GoOnWith(save);
            }

            ResetProgress(config);
        }
    }

    void GoOnWith(SlotEventsSaveContainer save)
    {
        _currentStage = save.currentStage;
        _currentStageRewards = save.currentStageRewards;
        _currentReward = save.currentReward;

        // Points that a game which ended early owed have been credited, and have not bought their stages yet.
        CollectStages()?.Owed.Close();
    }

    void ResetProgress(SlotEventConfigs config)
    {
        _wallet.Required.SetCurrency(VelderCurrencyType.EventItems, 0);
        _currentStageRewards = config.rewardStages.ConvertAll(stage => stage.Copy());
        _currentStage = -1;
        NextStage();
    }

    void NextStage()
    {
        if (++_currentStage >= _currentStageRewards.Count)
        {
            _currentStage = RepeatingStage;
        }

        _currentReward = Draw(_currentStageRewards[_currentStage].rewards.FindAll(CanCollectReward));
        if (_currentReward is not null)
        {
            SignalBus.Fire(new SlotEventChangeSignal());
        }
    }

    static SlotEventRewardConfig? Draw(List<SlotEventRewardConfig> rewards)
    {
        var total = rewards.Sum(reward => reward.chance);
        if (total <= 0)
        {
            return null;
        }

        var draw = Rng.Range(0, total);
        var sum = 0;
        return rewards.Find(reward => (sum += reward.chance) >= draw);
    }
}
