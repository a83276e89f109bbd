using Quenloy.Collection.Teachers;
using Quenloy.Locations;
using Quenloy.Locations.Dressing;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;
using Quenloy.Shop.Offers;
using Quenloy.Slot.Cabinet;
using Quenloy.Slot.Controls;
using Quenloy.Slot.Outcome;
using Quenloy.Slot.Payouts;
using Quenloy.Slot.Reels;
using Quenloy.Slot.Rewards;

namespace Quenloy.Slot;

/// <summary>Runs a spin from the press of the button to its last reward.</summary>
public sealed partial class SlotMachine : Component
{
    const float ReelStagger = 0.1f;
    const int Percent = 100;

    /// <summary>The energy of the tutorial's spin, which is owed back until the spin is priced.</summary>
    const string BetRecord = "SlotBet";

    /// <summary>Left to right.</summary>
    public required IReadOnlyList<Reel> reels;

    /// <summary>The strip that all reels share; it has a cell for every symbol.</summary>
    public required List<ReelCell> cells;

    public required SpinButton spinButton;
    public required BetButton betButton;
    public required SlotMachineWin winAmount;
    public required SlotBalanceAnimation balanceAnimation;
    public required SlotMoneyParticlesAnimation moneyParticlesAnimation;

    GameManagerReference<ISlotRewardProvider> _slotRewardProvider;
    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<TeacherBonusManager> _bonusManager;
    GameManagerReference<LocationsController> _locationsController;

    /// <summary>A tutorial hint is open, and special rewards wait for it.</summary>
    bool _isDelayed;

    Action? _currentCallback;

    /// <summary>The camera is on another screen, or on its way to or from one.</summary>
    bool _isAway;

    /// <summary>The camera is on another screen, or on its way to one, where the reels would stand still.</summary>
    bool _hasLeft;

    int _currentLevel;
    int _currentBet;
    OwedPayout? _unpricedBet;

    /// <summary>The spin under way is the tutorial's, whose bet is owed back until it is priced.</summary>
    bool _inTutorial;

    /// <summary>The symbols of the spin under way, once they are known.</summary>
    DrawnSpin? _drawn;

    /// <summary>
    /// The spin that a game which ended early left drawn, or that was put aside when its screen was left mid-turn, to be played
    /// through once the slot screen is free.
    /// </summary>
    DrawnSpin? _spinToResume;

    /// <summary>Sets the reels turning one after the other and then tells them to stop.</summary>
    Sequence? _reelsStart;

    public SlotMachineState State
    {
        get;
        set
        {
            field = value;
            SignalBus.Fire(new SlotMachineStateSignal { CurrentState = value });
        }
    }

    VelderWallet Wallet => _wallet.Required;

    /// <summary>
    /// Something that a game which ended early left unfinished waits to be played through: its drawn spin, or first what a
    /// drawn spin waits for, such as the prize that an earlier spin won.
    /// </summary>
    bool AwaitsResume => _spinToResume is not null || ManagersHolder.Require<Ledger>().Awaits<DrawnSpin>();

    /// <summary>Neither a triple nor any money.</summary>
    public static bool IsNoReward(IReadOnlyList<SlotMachineItem> result) => result.Triple is null && !result.Any(item => item.PaysMoney);

    public void StartRotation()
    {
        if (State != SlotMachineState.Idle || AwaitsResume)
        {
            return;
        }

        // Auto-spin resumes when a reward's chain ends, which the player may have left the machine during, from a HUD
        // that the chain had already freed. A spin turned then would never stop, and hold the HUD for good. Leaving the
        // machine ends auto-spin, as a swipe does.
        if (_hasLeft)
        {
            spinButton.StopAutoSpin();
            return;
        }

        if (Wallet.GetCurrency(VelderCurrencyType.Energy) < betButton.CurrentBet)
        {
            OfferEnergy();
            return;
        }

        _currentBet = betButton.CurrentBet;

        // The tutorial's spin ends its chain as it starts; a game that ends before the spin is priced gives the bet back.
        _inTutorial = ManagersHolder.Get<TutorialController>()?.RunningStep is not null;
        SignalBus.Fire(new SpinStartedSignal { AutoSpin = spinButton.AutoSpin, Bet = _currentBet, GivenBackAtEnding = _inTutorial });
        Wallet.Decrease(VelderCurrencyType.Energy, _currentBet);
        TurnReels(Draw());
    }

    /// <summary>Plays through a spin that a game which ended early had drawn: its bet was spent then, and it stops on what was drawn.</summary>
    void Resume(DrawnSpin spin)
    {
        _currentBet = spin.bet;
        _inTutorial = false;
        betButton.Choose(spin.bet);
        TurnReels(spin);
    }

    /// <param name="drawn">What the reels stop on.</param>
    void TurnReels(DrawnSpin drawn)
    {
        _drawn = drawn;
        SignalBus.Fire(new ReelsTurningSignal());
        var start = _reelsStart = new Sequence(Object);
        foreach (var reel in reels)
        {
            start.AppendCallback(reel.IdleRotation).AppendInterval(ReelStagger);
        }

        start.AppendInterval(ReelStagger).AppendCallback(StopRotation);
        State = SlotMachineState.Spinning;
        if (spinButton.AutoSpin)
        {
            winAmount.HideWithDelay();
        }
        else
        {
            winAmount.Hide();
        }
    }

    protected override void OnCreate()
    {
        foreach (var reel in reels)
        {
            reel.Initialize(cells);
        }

        spinButton.onButtonClicked += StartRotation;
        this.Subscribe<HintOpened>(OnHintOpened);
        this.Subscribe<HintClicked>(OnHintClosed);
        this.Subscribe<SwipeSignal>(OnSwipePerformed);
        this.Subscribe<UIContainerSwitchSignal>(OnContainerSwitched);
        this.Subscribe<GirlDressingSignal>(OnPrizeWon);
        this.Subscribe<DressingPrizeReopenedSignal>(prize => ResumePrize(prize.Bet));
    }

    protected override void OnStart()
    {
        _spinToResume = DrawnSpin.Find();
    }

    protected override void OnUpdate()
    {
        if (_spinToResume is { } spin && State == SlotMachineState.Idle && ResumeGate.IsFree && !ManagersHolder.Require<Ledger>().Awaits<DrawnSpin>())
        {
            _spinToResume = null;
            Resume(spin);
        }
    }

    protected override void OnFixedUpdate()
    {
        for (var i = 0; i < reels.Count; i++)
        {
            reels[i].Tick();
        }
    }

    static void SetAnimationPlaying(bool playing) => SignalBus.Fire(new SlotAnimationStateSignal(playing));

    static void AnnounceReward(SlotMachineItem type) => SignalBus.Fire(new OnSlotRewarded { RewardType = type });

    static void AnnounceCollected() => SignalBus.Fire(new SpinRewardCollectedSignal());

    void OfferEnergy()
    {
        var offer = Windows.Sequence().AddWindow(WindowsList.OutOfEnergyWindow);
        offer.OnSequenceCompleted += static () => SignalBus.Fire(new TryShowStarterPackSignal());
        offer.Start();
        spinButton.StopAutoSpin();
    }

    void StopRotation()
    {
        if (State == SlotMachineState.Spinning && _drawn is { } drawn)
        {
            StopReel(0, drawn.result);
            State = SlotMachineState.Stopping;
        }
    }

    /// <summary>
    /// Draws the symbols, and whether a teacher's bonus gives the bet back, in the frame that takes the bet, and records them
    /// in that frame together with the place in the scripted spins: a game that ends at any moment after the tap plays this
    /// spin through at the next start, so no spin is given back and counted as played. The tutorial's own spin is not
    /// recorded: one that the game ends before it is priced gives its bet back and is scripted again.
    /// </summary>
    DrawnSpin Draw()
    {
        var provider = ManagersHolder.Require<ISpinProvider>();
        var drawn = DrawnSpin.Of(_currentBet, provider.GetSpinResult(), DrawRefund(), _eventsManager.Value?.ActiveRunEnds ?? default);
        if (_inTutorial)
        {
            _unpricedBet = OwedPayout.Record(BetRecord, (VelderCurrencyType.Energy, _currentBet));
        }
        else
        {
            (provider as TutorialSpinResultProvider)?.KeepPlace();
            drawn.Keep();
        }

        return drawn;
    }

    /// <summary>Each reel that has come to rest stops the next.</summary>
    void StopReel(int index, List<SlotMachineItem> result)
    {
        if (index == result.Count)
        {
            OnAllReelsStopped(result);
            return;
        }

        reels[index].Stop(cells.FindIndex(cell => cell.type == result[index]), () => StopReel(index + 1, result));
    }

    void OnAllReelsStopped(List<SlotMachineItem> result)
    {
        var shouldStopSpin = GetReward(result);
        State = SlotMachineState.Idle;
        if ((spinButton.AutoSpin && !spinButton.IsPaused) || (!shouldStopSpin && spinButton.IsPressed))
        {
            StartRotation();
        }
    }

    /// <summary>Pays the spin's money and sets its other rewards going, each recorded as owed until it has arrived.</summary>
    /// <returns>True when the next spin has to wait for one of them.</returns>
    bool GetReward(List<SlotMachineItem> result)
    {
        // From this frame on, what the spin won stands in for its bet.
        _unpricedBet?.Strike();
        _unpricedBet = null;
        _drawn?.Strike();
        var refunded = _drawn?.refunded ?? false;
        _eventRunOfSpin = _drawn?.eventEnds ?? default;
        using var seeded = _drawn?.Chance();
        _drawn = null;
        var locations = _locationsController.Required;
        _currentLevel = Math.Min(locations.MaxLocationIndex + 1, locations.TotalLocationsCount - 1);
        SignalBus.Fire(new OnSlotFired { Result = result });

        var shouldStopSpin = false;
        if (result.Triple is { PaysMoney: false } special)
        {
            shouldStopSpin = StartSpecialReward(special);
        }
        else
        {
            AnnounceReward(SlotMachineItem.Wallet);
            AnnounceCollected();
        }

        PayMoney(result);
        if (refunded)
        {
            Wallet.Increase(VelderCurrencyType.Energy, _currentBet);
        }

        // A triple may change nothing but its records, and the save must not keep the bet's record without them.
        SignalBus.Fire(new SaveGameSignal());
        SignalBus.Fire(new SpinCompletedSignal { Result = result, Bet = _currentBet });
        return shouldStopSpin;
    }

    BigInteger Payout(SlotMachineItem item, int count) => _slotRewardProvider.Required.GetReward(item, _currentLevel, count) * _currentBet;

    void PayMoney(List<SlotMachineItem> result)
    {
        var amount = BigInteger.Zero;
        foreach (var (item, count) in result.Where(item => item.PaysMoney).CountBy(item => item))
        {
            amount += Payout(item, count);
        }

        if (amount < 1)
        {
            return;
        }

        SetAnimationPlaying(true);
        balanceAnimation.Animate(amount);

        // The coins can outlast the next spin, whose reward may be holding the controls by then.
        moneyParticlesAnimation.Show(() => SetAnimationPlaying(_holdsControls));
        winAmount.SetText(amount);
        winAmount.Show();
    }

    bool DrawRefund() => _bonusManager.Value?.GetRunningBonus(TeacherBonusType.Spin) is { } coach && Rng.Range(0, Percent) < coach.Reward;

    /// <summary>Runs a reward now or, while a hint is explaining it, once the hint has been read.</summary>
    void DelayCall(Action reward)
    {
        if (_isDelayed)
        {
            SetAnimationPlaying(true);
            _currentCallback = reward;
        }
        else
        {
            reward();
        }
    }

    void OnHintOpened() => _isDelayed = true;

    void OnHintClosed()
    {
        SetAnimationPlaying(false);
        _isDelayed = false;
        var waiting = _currentCallback;
        _currentCallback = null;
        waiting?.Invoke();
    }

    void OnSwipePerformed(SwipeSignal swipe)
    {
        if (swipe.value is Direction.Left or Direction.Right)
        {
            spinButton.StopAutoSpin();
        }
    }

    void OnContainerSwitched(UIContainerSwitchSignal signal)
    {
        _hasLeft = signal.currentContainer != ContainerType.SlotMachine;
        _isAway = _hasLeft || !signal.isSwitched;
        if (_hasLeft && !signal.isSwitched)
        {
            PutSpinAside();
        }

        UpdateSpinBlock();
    }

    /// <summary>
    /// A window may take the camera to another screen while the reels turn, and the reels stand still while their screen is
    /// switched off, so the machine would wait for them with the controls held and no way back. The spin is put aside instead,
    /// as a game that ended early leaves it: its bet stays spent, its symbols stay recorded, and it is played through once the
    /// slot screen is free again. Leaving the machine ends auto-spin, as a swipe does. The tutorial's own spin stays, since
    /// the tutorial keeps the camera on its screen.
    /// </summary>
    void PutSpinAside()
    {
        if (State == SlotMachineState.Idle || _inTutorial || _drawn is not { } drawn)
        {
            return;
        }

        spinButton.StopAutoSpin();
        _reelsStart?.Kill();
        foreach (var reel in reels)
        {
            reel.Halt();
        }

        _drawn = null;
        _spinToResume = drawn;
        State = SlotMachineState.Idle;
    }

    void UpdateSpinBlock() => spinButton.IsBlocked = _isAway || _holdsControls;
}
