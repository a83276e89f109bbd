using Quenloy.Framework.Energy;
using Quenloy.Playtest.Monkeys;

namespace Quenloy.Tests.Playtest;

public sealed class MonkeyTests
{
    /// <summary>
    /// The bar holds 60 and a tick of 20 minutes gives 6. The whole run was paused for the time away and the ended run
    /// started after it; a conversation's level of 35 energy landed in the whole run while its bar was still filling.
    /// </summary>
    [Theory]
    [InlineData(95, 130, 0, 18 * 60, true)]
    [InlineData(95, 130, 40, 18 * 60, false)]
    [InlineData(95, 130, 0, 20, false)]
    [InlineData(59, 94, 0, 18 * 60, false)]
    [InlineData(63, 64, 60, 3 * 60, false)]
    [InlineData(95, 95, 0, 18 * 60, false)]
    public void More_energy_in_the_ended_run_stands_only_for_ticks_that_the_whole_run_could_not_grant(
        int whole, int ended, int atKill, int minutesAway, bool allowed)
    {
        using var game = TestGame.AfterTutorial();
        var clock = game.Manager<EnergyManager>();
        Assert.Equal((60, 1200, 6), (clock.MaxEnergy, clock.CooldownSeconds, clock.TickEnergyAmount));

        Assert.Equal(allowed, Monkey.RefillCapped(whole, ended, atKill, TimeSpan.FromMinutes(minutesAway), clock));
    }
}
