namespace Quenloy.Framework.Energy;

/// <summary>Refills energy up to its maximum on the device's clock, time away included.</summary>
public sealed class EnergyManager : Component, IGameManager
{
    public const string ConfigName = "EnergyConfig";
    public const string NextTickKey = "NextTick";

    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<DataStorage> _dataStorage;
    IVipStanding? _vipClubManager;
    EnergyConfig? _config;
    bool _ticking;
    bool _caughtUp;
    DateTime _nextTick;

    public int MaxEnergy => Config.maxEnergy + VipEnergyIncrease;

    public int CooldownSeconds => Config.cooldownSeconds - VipCooldownDecrease;

    public int TickEnergyAmount => Config.tickEnergyAmount;

    /// <summary>The time until the next tick; negative while one is overdue.</summary>
    public TimeSpan TimeLeft => _nextTick - Clock.Now;

    public BigInteger CurrentEnergy
    {
        get => _wallet.Required.GetCurrency(VelderCurrencyType.Energy);
        set => _wallet.Required.SetCurrency(VelderCurrencyType.Energy, value);
    }

    EnergyConfig Config => _config ?? throw new InvalidOperationException("The energy clock has no configuration yet.");

    int? VipLevel =>
        (_vipClubManager ??= ManagersHolder.Find<IVipStanding>()) is { } club && club.IsUnlocked() ? club.CurrentLevel : null;

    int VipEnergyIncrease => VipLevel switch
    {
        > 4 => 15,
        >= 3 => 10,
        >= 1 => 5,
        _ => 0,
    };

    int VipCooldownDecrease => VipLevel switch
    {
        null => 0,
        < 4 => 300,
        _ => 600,
    };

    public void SetConfig(EnergyConfig config) => _config = config;

    public void EnergyTick(long ticks) =>
        CurrentEnergy = BigInteger.Min(CurrentEnergy + (BigInteger)ticks * TickEnergyAmount, MaxEnergy);

    /// <summary>Brings the running cooldown forward by the club's discount.</summary>
    public void OnVipLevelIncreased()
    {
        if (_nextTick != DateTime.MinValue)
        {
            _nextTick = _nextTick.AddSeconds(-VipCooldownDecrease);
        }
    }

    protected override void OnStart()
    {
        Object.KeepAcrossScenes();
        this.Subscribe<VelderWalletUpdate>(OnWalletUpdate);
        CatchUp();
    }

    protected override void OnFixedUpdate()
    {
        if (_config is null)
        {
            return;
        }

        // The club's levels move the maximum without a change of energy: one that rises above the energy starts a fresh
        // cooldown, as energy falling below it does, and one that falls to it or below stops the clock.
        if (_ticking != CurrentEnergy < MaxEnergy)
        {
            _ticking = !_ticking;
            if (_ticking)
            {
                ScheduleTick(Clock.Now.AddSeconds(CooldownSeconds));
            }
            else
            {
                StopTicking();
            }
        }
        else if (_ticking && Clock.Now >= _nextTick)
        {
            GrantTicks(1);
        }
    }

    /// <summary>
    /// Refills what the time away gave, once a start, from the energy that the last game ended with. Start-up runs it
    /// before it hands over what that game still owed, so that owed energy lands on top of the refill, as it does in a
    /// game that was only put in the background and then comes back, rather than filling the bar that the refill would
    /// have filled.
    /// </summary>
    public void CatchUp()
    {
        if (_config is null || _caughtUp)
        {
            return;
        }

        _caughtUp = true;
        _ticking = CurrentEnergy < MaxEnergy;
        if (!_ticking)
        {
            StopTicking();
            return;
        }

        var now = Clock.Now;
        _nextTick = _dataStorage.Required.TryGetData(NextTickKey, now.AddSeconds(CooldownSeconds));
        if (now >= _nextTick)
        {
            GrantTicks((long)((float)(now - _nextTick).TotalSeconds / CooldownSeconds) + 1);
        }
    }

    // The schedule runs on from the old due time, so the part of a cooldown that has already passed is not lost.
    void GrantTicks(long ticks)
    {
        ScheduleTick(_nextTick.AddSeconds(ticks * CooldownSeconds));
        EnergyTick(ticks);
    }

    void OnWalletUpdate(VelderWalletUpdate update)
    {
        if (update.VelderCurrencyType != VelderCurrencyType.Energy || _config is null)
        {
            return;
        }

        var wasTicking = _ticking;
        _ticking = update.CurrentValue < MaxEnergy;
        if (_ticking && !wasTicking)
        {
            ScheduleTick(Clock.Now.AddSeconds(CooldownSeconds));
        }
        else if (wasTicking && !_ticking)
        {
            StopTicking();
        }
    }

    // A full bar has no tick to come, and the next fall below the maximum starts a fresh cooldown. Kept, the old due time
    // would only tell how the bar was filled: at a start, by a reward that a start paid, or tick by tick in play.
    void StopTicking()
    {
        _nextTick = DateTime.MinValue;
        _dataStorage.Required.Remove(NextTickKey);
    }

    void ScheduleTick(DateTime due)
    {
        _nextTick = due;
        _dataStorage.Required.PutData(NextTickKey, due);
    }
}
