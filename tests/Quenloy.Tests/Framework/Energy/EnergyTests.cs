/*
 * Checks how energy refills with time, on a clock that the tests move by hand. The constructor
 * registers the signal system, wallet and storage that the manager works with; Start then sets the
 * energy, adds the manager and gives it a maximum of 25, a cooldown of 1000 seconds and 5 energy
 * per tick. Pass moves the clock and runs some frames so that the manager can notice. A stored due
 * time has to be in place before Start.
 */
namespace Quenloy.Tests.Framework.Energy;

public sealed class EnergyTests : IDisposable
{
    const int Cooldown = 1000;

    readonly Bench _bench = new();
    readonly VelderWallet _wallet = new();
    readonly DataStorage _storage = new();

    public EnergyTests() => ManagersHolder.AddManagers(new SignalSystem(), _wallet, _storage);

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Overdue by 2.25 cooldowns means that ticks fell due 2.25, 1.25 and 0.25 cooldowns ago: three
    /// ticks pay 15, and the next is 0.75 away. A negative value is a tick still to come. In the
    /// last case the bar is full, so there is no time left to check.
    /// </summary>
    [Theory]
    [InlineData(-0.5, 0, 0.5)]
    [InlineData(0, 5, 1.0)]
    [InlineData(2.25, 15, 0.75)]
    [InlineData(1_000_000, 25, null)]
    public void Time_away_pays_each_tick_once_and_keeps_the_schedule(double cooldownsOverdue, int energy, double? cooldownsLeft)
    {
        _storage.PutData(EnergyManager.NextTickKey, _bench.Now.AddSeconds(-cooldownsOverdue * Cooldown));

        var clock = Start(energy: 0);

        Assert.Equal(energy, clock.CurrentEnergy);
        if (cooldownsLeft is { } left)
        {
            Assert.Equal(left, clock.TimeLeft.TotalSeconds / Cooldown, tolerance: 0.001);
        }
    }

    [Fact]
    public void The_cooldown_starts_on_falling_below_the_maximum_and_refills_no_further()
    {
        var clock = Start(energy: 30);
        Pass(Cooldown * 2.5);
        Assert.Equal(30, clock.CurrentEnergy);

        // Falling from 30 to 20 starts the cooldown. The second spending and the money, 10 seconds
        // before the tick, must not restart it, so 18 becomes 23 on time.
        _wallet.Decrease(VelderCurrencyType.Energy, 10);
        Pass(Cooldown - 10);
        _wallet.Decrease(VelderCurrencyType.Energy, 2);
        _wallet.Increase(VelderCurrencyType.Money, 100);
        Assert.Equal(18, clock.CurrentEnergy);
        Pass(10);
        Assert.Equal(23, clock.CurrentEnergy);
        Pass(Cooldown * 3);
        // A whole tick would make 28, but the refill stops at the maximum.
        Assert.Equal(25, clock.CurrentEnergy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_full_bar_keeps_no_due_time_whether_it_filled_at_a_start_or_tick_by_tick_in_play(bool atStart)
    {
        if (atStart)
        {
            _storage.PutData(EnergyManager.NextTickKey, _bench.Now.AddSeconds(-100 * Cooldown));
        }

        var clock = Start(energy: 0);
        Pass(atStart ? 0 : 100 * Cooldown);

        Assert.Equal(25, clock.CurrentEnergy);
        Assert.False(_storage.TryGetData<DateTime>(EnergyManager.NextTickKey, out _));
        // If an old due time had been kept, this spending would be refilled at once instead of
        // after a full cooldown.
        _wallet.Decrease(VelderCurrencyType.Energy, 1);
        Assert.Equal(Cooldown, clock.TimeLeft.TotalSeconds, tolerance: 0.001);
    }

    /// <summary>
    /// A locked club changes nothing, whatever its level. An open one shortens the cooldown even at
    /// level 0, while the maximum is still 25 there.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 25, 1000)]
    [InlineData(true, 0, 25, 700)]
    [InlineData(true, 3, 35, 700)]
    [InlineData(true, 5, 40, 400)]
    public void An_open_club_raises_the_maximum_and_shortens_the_cooldown(bool unlocked, int level, int maximum, int cooldown)
    {
        ManagersHolder.AddManager(new Club(unlocked, level));

        var clock = Start(energy: 0);

        Assert.Equal((maximum, cooldown), (clock.MaxEnergy, clock.CooldownSeconds));
    }

    [Fact]
    public void A_maximum_that_the_club_raises_above_a_full_bar_starts_a_fresh_cooldown()
    {
        var clock = Start(energy: 25);
        Assert.False(_storage.TryGetData<DateTime>(EnergyManager.NextTickKey, out _));

        // Level 3 lifts the maximum to 35, so a bar of 25 is no longer full. No energy changes
        // here, so the manager has to notice the new maximum while Pass(0) runs its frames.
        ManagersHolder.AddManager(new Club(Unlocked: true, CurrentLevel: 3));
        Pass(0);

        Assert.Equal(700, clock.TimeLeft.TotalSeconds, tolerance: 0.5);
        Assert.True(_storage.TryGetData<DateTime>(EnergyManager.NextTickKey, out _));
        Pass(700);
        Assert.Equal(30, clock.CurrentEnergy);
    }

    /// <summary>
    /// The wallet is filled before the manager exists, so the manager meets this energy as its
    /// starting state. Pass(0) lets it settle time away before the test looks.
    /// </summary>
    EnergyManager Start(int energy)
    {
        _wallet.SetCurrency(VelderCurrencyType.Energy, energy);
        var clock = SceneManager.Add(new EnergyManager());
        clock.SetConfig(new EnergyConfig { maxEnergy = 25, cooldownSeconds = Cooldown, tickEnergyAmount = 5 });
        Pass(0);
        return clock;
    }

    /// <summary>
    /// Zero seconds is useful too: the frames still run.
    /// </summary>
    void Pass(double seconds)
    {
        _bench.Now = _bench.Now.AddSeconds(seconds);
        _bench.Run(0.2f);
    }

    sealed record Club(bool Unlocked, int CurrentLevel) : IVipStanding
    {
        public bool IsUnlocked() => Unlocked;
    }
}
