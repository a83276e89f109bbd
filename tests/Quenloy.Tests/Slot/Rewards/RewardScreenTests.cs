/*
 * Drives reward screens and currency flights inside a running test game and checks when money,
 * gold and energy arrive. A test builds a game past the tutorial, starts an animation on the slot
 * machine or fires a signal, then moves game time on with waits and taps. SlotAnimationManager's
 * active flag and the Menu button show whether the animation still holds the interface.
 */
using Quenloy.Slot;
using Quenloy.Slot.Rewards;
using Quenloy.Slot.Spins;

namespace Quenloy.Tests.Slot.Rewards;

public sealed class RewardScreenTests
{
    [Theory]
    [InlineData(true, 500)]
    [InlineData(false, 0)]
    public void The_money_screen_takes_one_tap_once_it_has_appeared(bool addReward, int credited)
    {
        using var game = TestGame.AfterTutorial(money: 0);
        var screen = game.Find<SlotMachine>().Object.Add(RewardLayout.OverWindows.FreeMoney());
        var (handovers, ends) = (0, 0);
        screen.AddReward = addReward;

        screen.StartAnimation(() => ends++, () => handovers++, 500);
        // This tap comes before the screen has appeared and must be dropped, not remembered: four
        // seconds later there is still no handover.
        game.TapScreen();
        game.Wait(4);
        Assert.Equal(0, handovers);
        Assert.True(game.Manager<SlotAnimationManager>().AnyAnimationActive);

        // Two taps in a row must yield one handover, one end and one credit of 500, or of nothing
        // when AddReward is false.
        game.TapScreen();
        game.TapScreen();
        game.Wait(3);
        Assert.Equal((1, 1, credited), (handovers, ends, game.Balance(VelderCurrencyType.Money)));
        Assert.False(game.Manager<SlotAnimationManager>().AnyAnimationActive);
        Assert.True(game.CanTap("Menu"));
    }

    [Fact]
    public void A_screen_that_goes_with_its_window_before_it_ends_leaves_nothing_held()
    {
        using var game = TestGame.AfterTutorial();
        var screen = game.Find<SlotMachine>().Object.Add(RewardLayout.OverWindows.FreeMoney());
        screen.StartAnimation(null, null, 500);
        game.Wait(1);
        Assert.True(game.Manager<SlotAnimationManager>().AnyAnimationActive);

        screen.Object.Destroy();
        game.Frames(2);

        Assert.False(game.Manager<SlotAnimationManager>().AnyAnimationActive);
        Assert.True(game.CanTap("Menu"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(150)]
    public void A_flight_adds_exactly_its_total_to_whatever_the_balance_has_become(int total)
    {
        using var game = TestGame.AfterTutorial();
        var ended = false;

        game.Find<SlotMachine>().jackpotAnimation.StartAnimation(() => ended = true, null, total);
        game.Wait(0.5f);
        // Two gold arrive in mid-flight. A flight that wrote back a balance worked out at its
        // start would lose them; 150 must end as 152.
        game.Wallet.Increase(VelderCurrencyType.Gold, 2);
        game.WaitUntil(() => ended);

        Assert.Equal(total + 2, game.Balance(VelderCurrencyType.Gold));
    }

    [Fact]
    public void Bought_energy_reaches_the_counter_only_as_it_flies_in_and_is_not_credited_again()
    {
        using var game = TestGame.AfterTutorial(energy: 0);
        game.Fire(new AnimateSpinsViewSignal(true));

        game.Wallet.Increase(VelderCurrencyType.Energy, 80);
        game.Wait(2);
        // The wallet already holds the 80, while the counter still reads 0 until the tap.
        Assert.Equal("0", game.Find<SpinsView>().spinsText.Text);
        game.Tap("CollectEnergy");
        game.Wait(5);

        var max = game.Manager<EnergyManager>().MaxEnergy;
        Assert.Equal(($"{max}", $"+{80 - max} extra"), (game.TextOf("Spins"), game.TextOf("SpinsNote")));
        Assert.Equal(80, game.Balance(VelderCurrencyType.Energy));
    }
}
