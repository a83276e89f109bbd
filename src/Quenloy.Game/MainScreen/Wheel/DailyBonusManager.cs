using Quenloy.Shop.Purchases;

namespace Quenloy.MainScreen.Wheel;

/// <summary>The rules of the prize wheel: the draw, the cooldown, the credit, and the prize of a spin that was cut short.</summary>
public sealed class DailyBonusManager : Component, IGameManager
{
    public const string LastCollectedDailyBonusTimeKey = "LastCollectedDailyBonusTime";

    const int Percent = 100;

    GameManagerReference<DataStorage> _dataStorage;
    GameManagerReference<VelderWallet> _wallet;
    TimeSpan _timeSpan;
    DateTime _collectedTime;
    int _attemptsCount;
    int _rewardIndex;
    bool _isExtraSpin;

    /// <summary>The turn under way, from its draw until its attempt has been used up.</summary>
    WheelSpin? _turn;

    public DailyBonusConfig DailyBonusConfig { get; private set; } = new();

    /// <summary>The prize of the last draw.</summary>
    public BigInteger RewardAmount { get; private set; }

    public DailyBonusState State
    {
        get;
        set
        {
            field = value;
            SignalBus.Fire(new DailyBonusStateUpdatedSignal(value));
        }
    } = DailyBonusState.IdleTimer;

    public bool IsSpinning => State is DailyBonusState.Spinning or DailyBonusState.Collect;

    /// <summary>Every read is a new draw, which also sets <see cref="RewardAmount"/>. Read it once, just before the spin.</summary>
    public int RewardIndex
    {
        get
        {
            _rewardIndex = GetRewardIndex(Rng.Range(0, Percent), fallback: null);
            RewardAmount = GetRewardAmount(_rewardIndex);
            return _rewardIndex;
        }
    }

    public void Initialize(DailyBonusConfig config)
    {
        DailyBonusConfig = config;
        _attemptsCount = config.attemptsCount;
        _timeSpan = TimeSpan.FromHours(config.resetInHours);
        _dataStorage.Value?.TryGetData(LastCollectedDailyBonusTimeKey, out _collectedTime);
        GetTimeLeft();
        this.Subscribe<PurchaseRestoredSignal>(signal =>
        {
            if (signal.product.Id == DailyBonusView.DailyBonusPurchaseId)
            {
                GrantBoughtSpin(signal.product);
            }
        });
    }

    /// <summary>
    /// Draws the prize of a bought spin from its purchase rather than from the device's dice, so that a spin that the
    /// game grants without the wheel, after the store handed the purchase back, wins what the wheel would have shown.
    /// </summary>
    public int DrawBought(StoreProduct purchase)
    {
        var draw = (int)(StableHash(purchase.TransactionId) % Percent);
        _rewardIndex = GetRewardIndex(draw, fallback: draw % DailyBonusConfig.rewards.Length);
        RewardAmount = GetRewardAmount(_rewardIndex, DailyBonusConfig.coefficientForCurrency);
        return _rewardIndex;
    }

    /// <summary>Plays a bought spin through in one frame, for when the wheel is not there to turn; the cooldown runs on.</summary>
    public void GrantBoughtSpin(StoreProduct purchase)
    {
        var wheelTurns = IsSpinning;
        DrawBought(purchase);
        if (wheelTurns)
        {
            // The spin on the wheel keeps its own bookkeeping; this one only pays.
            _wallet.Value?.Increase(VelderCurrencyType.Money, RewardAmount);
            SignalBus.Fire(new DailyRewardCollectedSignal { Id = _rewardIndex });
            return;
        }

        Spin(bought: true);
        ApplyReward();
        Collect();
    }

    /// <summary>The rest of the cooldown, negative once it is over. Asking also frees the wheel if its time has come.</summary>
    public TimeSpan GetTimeLeft()
    {
        var left = _timeSpan - (Clock.Now - _collectedTime);
        CheckTime(left);
        return left;
    }

    /// <summary>What the sector would pay for a spin started now.</summary>
    public BigInteger GetRewardAmount(int index) => GetRewardAmount(
        index, State == DailyBonusState.IdleFree ? DailyBonusConfig.normalCoefficient : DailyBonusConfig.coefficientForCurrency);

    /// <param name="bought">The spin was paid for, and so leaves the free ones alone even if the cooldown is over by now.</param>
    public void Spin(bool bought = false)
    {
        State = DailyBonusState.Spinning;
        _isExtraSpin = bought || GetTimeLeft() > TimeSpan.Zero;
        _turn = new WheelSpin { prize = RewardAmount, cooldownFrom = _isExtraSpin ? _collectedTime : Clock.Now };
        _turn.Keep();
    }

    public void SpinFinished() => State = DailyBonusState.Collect;

    public void ApplyReward()
    {
        _wallet.Value?.Increase(VelderCurrencyType.Money, RewardAmount);
        SignalBus.Fire(new DailyRewardCollectedSignal { Id = _rewardIndex });
        if (_turn is not null)
        {
            _turn.prize = 0;
            _turn.Keep();
        }
    }

    /// <summary>
    /// Uses up the attempt; the last one of a round starts the cooldown from now, once the round is over. A bought spin
    /// leaves the cooldown as it runs.
    /// </summary>
    public void Collect()
    {
        _attemptsCount--;
        _turn?.Strike();
        _turn = null;
        if (_attemptsCount > 0 && !_isExtraSpin)
        {
            return;
        }

        // A bought spin never costs the free one, even if that came due while the prize was on show.
        if (!_isExtraSpin && GetTimeLeft() <= TimeSpan.Zero)
        {
            StartCooldown(Clock.Now);
        }

        State = DailyBonusState.IdleTimer;
    }

    /// <summary>
    /// Pays the prize of a turn that a game which ended early left uncollected, and starts its cooldown from the moment of
    /// the spin, by the rule of <see cref="Collect"/>: only once the round is over, and never from later than now.
    /// </summary>
    /// <remarks>
    /// So a start agrees with a game that went on and collected the turn in all but one thing, which the rules themselves
    /// make differ: a free turn's next round counts from its spin here, and from its collect in a game that goes on. The
    /// stored "LastCollectedDailyBonusTime" of a game ended on an open turn is therefore the spin's time (or the start's,
    /// if the clock has been set back to before the spin), where the game that went on holds its collect's time: earlier
    /// by as long as the prize was on show after the spin, and by nothing more. Where the round was not over (the clock
    /// set back far enough), both keep the round's own time.
    /// </remarks>
    public void FinishInterrupted(WheelSpin turn)
    {
        _wallet.Value?.Increase(VelderCurrencyType.Money, turn.prize);
        if (Clock.Now - _collectedTime >= _timeSpan)
        {
            StartCooldown(turn.cooldownFrom < Clock.Now ? turn.cooldownFrom : Clock.Now);
        }

        // The wheel is free or waiting as the cooldown now says.
        State = DailyBonusState.IdleTimer;
        GetTimeLeft();
    }

    protected override void OnUpdate() => GetTimeLeft();

    // A sum of chances short of a hundred leaves the draws above it to the fallback, or to a sector drawn anew.
    int GetRewardIndex(int draw, int? fallback)
    {
        var sectors = DailyBonusConfig.rewards;
        var sum = 0;
        for (var i = 0; i < sectors.Length; i++)
        {
            sum += sectors[i].probability;
            if (sum >= draw)
            {
                return i;
            }
        }

        return fallback ?? Rng.Range(0, sectors.Length);
    }

    BigInteger GetRewardAmount(int index, double coefficient) =>
        DailyBonusConfig.rewards[index].formula.ParseExpression(1).MultiplyByDouble(coefficient);

    // The same on every device and run, unlike the runtime's own string hash.
    static uint StableHash(string text)
    {
        var hash = 2166136261;
        foreach (var character in text)
        {
            hash = unchecked((hash ^ character) * 16777619);
        }

        return hash;
    }

    void CheckTime(TimeSpan left)
    {
        if (left <= TimeSpan.Zero && State == DailyBonusState.IdleTimer)
        {
            _attemptsCount = DailyBonusConfig.attemptsCount;
            State = DailyBonusState.IdleFree;
        }
    }

    void StartCooldown(DateTime from)
    {
        _collectedTime = from;
        _dataStorage.Value?.PutData(LastCollectedDailyBonusTimeKey, from);
    }
}
