using Quenloy.Locations;
using Quenloy.Slot;
using Quenloy.Slot.Events;
using Quenloy.Slot.Outcome;
using static Quenloy.Slot.SlotMachineItem;

namespace Quenloy.Tests.Slot;

/// <summary>A spin and each reward of a triple, ended at every moment between the decision and the last credit.</summary>
public sealed class InterruptedSpinTests
{
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    public void A_spin_that_the_game_ends_before_the_reels_have_stopped_gives_its_bet_back(float seconds)
    {
        using var game = TestGame.AfterTutorial(energy: 10, money: 0);
        game.Tap("Bet");
        game.RigSpins(Money, Money, Money);
        game.Tap("Spin");
        game.Wait(seconds);
        Assert.Equal(8, game.Balance(VelderCurrencyType.Energy));
        Assert.NotEqual(SlotMachineState.Idle, game.Find<SlotMachine>().State);

        game.Kill();
        PaidOnce.KillWhileStarting(game);

        Assert.Equal((10, 0), (game.Balance(VelderCurrencyType.Energy), game.Balance(VelderCurrencyType.Money)));
        Assert.Empty(PaidOnce.OpenRecords(game));
    }

    [Fact]
    public void A_scripted_spin_that_the_game_ends_before_its_reels_stop_is_scripted_again()
    {
        using var game = TestGame.AfterTutorial(energy: 10, prepare: save =>
        {
            save.Data.PutData(TutorialSpinResultProvider.TutorialSpinMapping, Enumerable.Repeat((int)Energy, 10).ToArray());
            save.Data.PutData(TutorialSpinResultProvider.TutorialSpinIndex, 5);
        });
        game.Tap("Spin");
        game.Wait(0.6f);
        game.Fire(new SaveGameSignal());
        game.Frames(1);
        Assert.Equal(SlotMachineState.Stopping, game.Find<SlotMachine>().State);

        game.Kill();

        Assert.Equal((10, 5), (game.Balance(VelderCurrencyType.Energy), game.Data.TryGetData(TutorialSpinResultProvider.TutorialSpinIndex, 0)));
        game.Tap("Spin");
        game.WaitUntil(() => game.CanTap("CollectEnergy"));
        Assert.Equal(6, game.Data.TryGetData(TutorialSpinResultProvider.TutorialSpinIndex, 0));
    }

    [Fact]
    public void A_priced_spin_keeps_what_it_won_in_place_of_its_bet()
    {
        using var game = TestGame.AfterTutorial(energy: 10, money: 0);
        game.Spin(Money, Money, Money);
        var won = game.Balance(VelderCurrencyType.Money);

        game.Kill();

        Assert.True(won > 0);
        Assert.Equal((9, won), (game.Balance(VelderCurrencyType.Energy), game.Balance(VelderCurrencyType.Money)));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_energy_of_a_triple_arrives_once(int stepsBeforeKill, bool killAgain) => PaidOnce.Check(
        () => TestGame.AfterTutorial(energy: 30),
        [
            game => game.SpinTriple(Energy),
            game => game.Wait(5),
            game => PaidOnce.CollectSomeEnergy(game, bolts: 2),
        ],
        stepsBeforeKill,
        killAgain);

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Gold_bars_in_flight_arrive_and_fill_their_bar_once(int stepsBeforeKill, bool killAgain) => PaidOnce.Check(
        () => TestGame.AfterTutorial(money: 0, prepare: save => save.Wallet.SetCurrency(VelderCurrencyType.Gold, 8)),
        [
            game => game.SpinTriple(SlotMachineItem.Jackpot),
            game => game.WaitUntil(() => game.Balance(VelderCurrencyType.Gold) == 9),
            game => game.WaitUntil(() => game.IsVisible("JackpotScreen")),
        ],
        stepsBeforeKill,
        killAgain);

    [Theory]
    [InlineData(false, 2, true)]
    [InlineData(false, 3, false)]
    [InlineData(true, 3, false)]
    [InlineData(true, 4, true)]
    public void A_won_dressing_prize_gives_its_energy_and_points_once(bool inEvent, int stepsBeforeKill, bool killAgain) => PaidOnce.Check(
        () => AtDressingBet(inEvent),
        [
            game => game.SpinTriple(Dressing),
            game =>
            {
                TapWhenReady(game, "Girls/Card1");
                TapWhenReady(game, "Clothes/Card1");
                game.WaitUntil(() => game.CanTap("Continue"));
            },
            game =>
            {
                game.Tap("Continue");
                game.WaitForClose(WindowsList.DressingSelectionWindow);
            },
            game => game.WaitUntil(() => game.Balance(VelderCurrencyType.EventItems) > 0 || SlotEventsManager.ActiveEvent is null),
        ],
        stepsBeforeKill,
        killAgain);

    [Fact]
    public void A_dressing_prize_that_the_game_ends_before_the_pick_gives_the_whole_bet_back()
    {
        using var game = AtDressingBet(inEvent: false);
        game.SpinTriple(Dressing);
        TapWhenReady(game, "Girls/Card1");
        game.WaitUntil(() => game.CanTap("Clothes/Card1"));

        game.Kill();
        PaidOnce.KillWhileStarting(game);

        Assert.Equal(40, game.Balance(VelderCurrencyType.Energy));
        Assert.DoesNotContain(game.Manager<LocationsController>().Progress.progress, girl => girl.clothesStates.Any(state => state.IsWorn));
    }

    /// <summary>A bet of three, of which a won prize gives two back.</summary>
    static TestGame AtDressingBet(bool inEvent)
    {
        var game = TestGame.AfterTutorial(energy: 40);
        if (inEvent)
        {
            game.JoinSlotEvent();
        }

        game.Tap("Bet");
        game.Tap("Bet");
        return game;
    }

    static void TapWhenReady(TestGame game, string name)
    {
        game.WaitUntil(() => game.CanTap(name));
        game.Tap(name);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Keys_of_two_triples_in_flight_together_arrive_once_each(int stepsBeforeKill) => PaidOnce.Check(
        () =>
        {
            var game = TestGame.AfterTutorial(energy: 5000, level: 1);
            for (var bets = 0; bets < 5; bets++)
            {
                game.Tap("Bet");
            }

            return game;
        },
        [
            game => game.SpinTriple(SlotMachineItem.Key),
            game => game.SpinTriple(SlotMachineItem.Key),
            game => game.WaitUntil(() => game.Balance(VelderCurrencyType.Keys) >= 35),

            // Keys fly on over a free slot screen.
            game => game.Wait(10),
        ],
        stepsBeforeKill);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Keys_in_flight_arrive_once(int stepsBeforeKill) => PaidOnce.Check(
        () => TestGame.AfterTutorial(level: 1, prepare: save => save.Wallet.SetCurrency(VelderCurrencyType.Keys, 40)),
        [
            game => game.SpinTriple(SlotMachineItem.Key),
            game => game.WaitUntil(() => game.Balance(VelderCurrencyType.Keys) == 41),
            game => game.Wait(3),
        ],
        stepsBeforeKill,
        killAgain: stepsBeforeKill == 2);
}
