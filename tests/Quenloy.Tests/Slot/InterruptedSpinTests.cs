using Quenloy.Framework.Energy;
using Quenloy.Locations;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;
using Quenloy.Playtest.Driving;
using Quenloy.Slot;
using Quenloy.Slot.Controls;
using Quenloy.Slot.Events;
using Quenloy.Slot.Outcome;
using Quenloy.Slot.Payouts;
using Quenloy.Startup;
using Quenloy.Tests.Locations.Dressing;
using static Quenloy.Slot.SlotMachineItem;

namespace Quenloy.Tests.Slot;

/// <summary>A spin and each reward of a triple, ended at every moment between the decision and the last credit.</summary>
public sealed class InterruptedSpinTests
{
    /// <summary>Its symbols are drawn with the tap, so even a game that ends in that frame owes no bet back.</summary>
    [Fact]
    public void A_spin_that_the_game_ends_in_the_frame_of_its_tap_is_played_through_and_counted_once()
    {
        using var game = TestGame.AfterTutorial(energy: 10, money: 0);
        game.Tap("Bet");
        game.RigSpins(Money, Money, Money);
        game.Tap("Spin");
        Assert.Equal(SlotMachineState.Spinning, game.Find<SlotMachine>().State);

        game.Kill();
        PaidOnce.KillWhileStarting(game);
        game.ReturnToSlot();

        Assert.Equal(8, game.Balance(VelderCurrencyType.Energy));
        Assert.True(game.Balance(VelderCurrencyType.Money) > 0);
        Assert.Equal("2", game.Holdings.Values["Managers.SlotEventsSaveContainer.totalSpins"]);
        Assert.Empty(game.Owed);
    }

    /// <summary>Just after the tap, while the reels turn and stop, and with the reward on screen.</summary>
    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.3f, true)]
    [InlineData(0.5f, false)]
    [InlineData(1.2f, true)]
    [InlineData(3f, false)]
    public void A_drawn_spin_stops_on_its_symbols_and_pays_at_the_next_start(float seconds, bool killAgain) => PaidOnce.Check(
        AtBetThree,
        [game => SpinFor(game, seconds, Energy)],
        stepsBeforeKill: 1,
        killAgain);

    [Theory]
    [InlineData(SlotMachineState.Spinning)]
    [InlineData(SlotMachineState.Stopping)]
    public void A_spin_played_through_at_the_start_survives_a_second_end_in_the_middle(SlotMachineState when) => PaidOnce.Check(
        AtBetThree,
        [game => SpinFor(game, 0.5f, Money, Money, Money)],
        stepsBeforeKill: 1,
        killAgainWhen: game => game.Find<SlotMachine>().State == when);

    [Fact]
    public void A_spin_played_through_at_the_start_is_not_paid_for_again_and_holds_the_controls_while_it_turns()
    {
        using var game = AtBetThree();
        SpinFor(game, 0.5f, Money, Money, Money);
        var energy = game.Balance(VelderCurrencyType.Energy);

        game.Abandon();
        game.Launch();
        game.WaitUntil(() => game.Scene == MainScene.Name && game.Find<SlotMachine>().State == SlotMachineState.Spinning);
        var machine = game.Find<SlotMachine>();
        Assert.Equal(3, game.Find<BetButton>().CurrentBet);
        Assert.False(game.CanTap("Menu"));
        Assert.False(game.CanTap("Bet"));
        game.Tap("Spin");
        game.WaitUntil(() => machine.State == SlotMachineState.Idle);
        game.Wait(2);

        Assert.Equal(SlotMachineState.Idle, machine.State);
        Assert.Equal(energy, game.Balance(VelderCurrencyType.Energy));
        Assert.True(game.Balance(VelderCurrencyType.Money) > 0);
        Assert.Equal("3", game.Holdings.Values["Managers.SlotEventsSaveContainer.totalSpins"]);
        Assert.True(game.CanTap("Menu"));
    }

    [Fact]
    public void An_auto_spin_that_the_game_ends_in_plays_its_drawn_spin_through_and_no_more()
    {
        using var game = TestGame.AfterTutorial(energy: 30, money: 0);
        game.Hold("Spin", 1.2f);
        Assert.True(game.Find<SpinButton>().AutoSpin);
        var machine = game.Find<SlotMachine>();
        game.WaitUntil(() => machine.State == SlotMachineState.Stopping);
        var energy = game.Balance(VelderCurrencyType.Energy);

        game.Kill();
        game.Wait(5);

        Assert.Equal((SlotMachineState.Idle, false), (game.Find<SlotMachine>().State, game.Find<SpinButton>().AutoSpin));
        Assert.Equal(energy, game.Balance(VelderCurrencyType.Energy));
        Assert.Null(game.Manager<Ledger>().Find<DrawnSpin>());
    }

    /// <summary>
    /// A room chosen on the map while an auto-spin turns takes the camera away from the reels, which stand still off screen:
    /// the spin waits, with the controls free, and is played through and paid once the player is back at the machine.
    /// </summary>
    [Theory]
    [InlineData(SlotMachineState.Spinning)]
    [InlineData(SlotMachineState.Stopping)]
    public void A_spin_whose_screen_a_window_switches_away_is_paid_once_back_at_the_machine(SlotMachineState when)
    {
        using var game = TestGame.AfterTutorial(energy: 100, money: 0);
        var (machine, button) = (game.Find<SlotMachine>(), game.Find<SpinButton>());
        LeaveForTheRoomWhile(game, when);
        var (energy, money) = (game.Balance(VelderCurrencyType.Energy), game.Balance(VelderCurrencyType.Money));
        game.Wait(3);

        Assert.Equal((ContainerType.Location, SlotMachineState.Idle, false), (game.CurrentScreen, machine.State, button.AutoSpin));
        Assert.True(game.CanTap("Menu"));
        Assert.Equal(money, game.Balance(VelderCurrencyType.Money));

        game.ReturnToSlot();
        game.WaitUntil(() => game.Owed.Count == 0);
        Assert.Equal(energy, game.Balance(VelderCurrencyType.Energy));
        Assert.Equal(money + PairOfCoins(game), game.Balance(VelderCurrencyType.Money));
    }

    [Fact]
    public void A_spin_put_aside_by_leaving_its_screen_pays_once_when_the_game_ends_in_the_room() => PaidOnce.Check(
        () => TestGame.AfterTutorial(energy: 100, money: 0),
        [game => LeaveForTheRoomWhile(game, SlotMachineState.Stopping), game => game.Wait(2)],
        stepsBeforeKill: 1);

    /// <summary>Turns auto-spin on over spins that each pay a pair of coins, and enters a room from the map at that moment of a spin.</summary>
    static void LeaveForTheRoomWhile(TestGame game, SlotMachineState when)
    {
        game.RigSpins([.. Enumerable.Repeat<SlotMachineItem[]>([Money, Money, Energy], 20).SelectMany(spin => spin)]);
        game.Hold("Spin", 1.2f);
        game.Open(WindowsList.LocationsSelectionWindow);
        var machine = game.Find<SlotMachine>();
        game.WaitUntil(() => machine.State != when);
        game.WaitUntil(() => machine.State == when);
        game.Tap("Place1");
        game.WaitForClose(WindowsList.LocationsSelectionWindow);
    }

    static BigInteger PairOfCoins(TestGame game) => game.Manager<ISlotRewardProvider>().GetReward(Money, 1, 2);

    /// <summary>
    /// Energy that a reward still owed as the game ended lands on top of what the time away refilled, as it does in a game
    /// that was only put in the background: the refill does not count it towards the bar's maximum.
    /// </summary>
    [Fact]
    public void Energy_owed_at_an_ending_lands_on_top_of_the_refill_of_the_time_away()
    {
        static (BigInteger Energy, int Maximum) After(bool kill)
        {
            using var game = TestGame.AfterTutorial(energy: 30);
            SpinFor(game, 3.2f, Energy);
            Assert.NotEmpty(game.Owed);
            game.Pause(TimeSpan.FromHours(2));
            if (kill)
            {
                game.Kill();
            }

            game.ReturnToSlot();
            return (game.Balance(VelderCurrencyType.Energy), game.Manager<EnergyManager>().MaxEnergy);
        }

        var whole = After(kill: false);
        Assert.True(whole.Energy > whole.Maximum, $"{whole}");
        Assert.Equal(whole, After(kill: true));
    }

    static TestGame AtBetThree()
    {
        var game = TestGame.AfterTutorial(energy: 30, money: 0);
        game.Tap("Bet");
        game.Tap("Bet");
        return game;
    }

    /// <summary>Starts a spin on these symbols, a triple when only one is given, and lets this long pass.</summary>
    static void SpinFor(TestGame game, float seconds, params SlotMachineItem[] symbols)
    {
        game.RigSpins(symbols is [var one] ? [one, one, one] : symbols);
        game.Tap("Spin");
        game.Wait(seconds);
    }

    [Fact]
    public void The_tutorials_spin_that_the_game_ends_before_it_is_priced_gives_its_bet_back_and_is_scripted_again()
    {
        using var game = TestGame.New();
        game.BeginTutorial();
        game.PlayTutorial(until: TutorialSteps.Spin);
        var energy = game.Balance(VelderCurrencyType.Energy);
        game.Tap("Spin");
        game.Wait(0.6f);
        game.Fire(new SaveGameSignal());
        game.Frames(1);
        Assert.Equal(SlotMachineState.Stopping, game.Find<SlotMachine>().State);

        game.Kill();
        game.Wait(3);

        Assert.Equal((energy, 0), (game.Balance(VelderCurrencyType.Energy), game.Data.TryGetData(TutorialSpinResultProvider.TutorialSpinIndex, 0)));
        Assert.Equal(SlotMachineState.Idle, game.Find<SlotMachine>().State);

        // Given back, it has not been played: only the spin again counts toward the bets that open the weekly events.
        Assert.Equal(0, BetsSpun());
        game.Tap("Spin");
        game.WaitUntil(() => game.Find<SlotMachine>().State == SlotMachineState.Idle);
        Assert.Equal(1, BetsSpun());

        int BetsSpun() => ((SlotEventsSaveContainer)game.Manager<SlotEventsManager>().GetSaveContainer()).totalSpins;
    }

    [Fact]
    public void A_scripted_spin_that_the_game_ends_before_it_is_priced_is_played_through_and_moves_the_script_on_once()
    {
        using var game = TestGame.AfterTutorial(energy: 10, money: 0, prepare: save =>
        {
            save.Data.PutData(TutorialSpinResultProvider.TutorialSpinMapping, new[] { -1, -1, -1, -1, -1, (int)Energy, (int)Money, -1, -1, -1 });
            save.Data.PutData(TutorialSpinResultProvider.TutorialSpinIndex, 5);
        });
        game.Tap("Spin");
        game.Wait(0.6f);
        Assert.Equal(SlotMachineState.Stopping, game.Find<SlotMachine>().State);

        game.Kill();
        game.WaitUntil(() => game.CanTap("CollectEnergy"));
        game.ReturnToSlot();

        Assert.Equal(6, game.Data.TryGetData(TutorialSpinResultProvider.TutorialSpinIndex, 0));
        var energy = game.Balance(VelderCurrencyType.Energy);
        Assert.True(energy > 9);
        game.Tap("Spin");
        game.WaitUntil(() => game.Find<SlotMachine>().State == SlotMachineState.Idle);
        Assert.Equal((7, energy - 1), (game.Data.TryGetData(TutorialSpinResultProvider.TutorialSpinIndex, 0), game.Balance(VelderCurrencyType.Energy)));
        Assert.True(game.Balance(VelderCurrencyType.Money) > 0);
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

    /// <summary>
    /// The window dealing the members, her card turned, the clothes dealt, a clothes card turned, and that card on its way to her;
    /// with a teacher's bonus the extra pick comes after the item has landed.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    [InlineData(4, true, false)]
    [InlineData(5, false, true)]
    [InlineData(5, true, false)]
    public void A_dressing_prize_that_the_game_ends_before_its_item_lands_is_offered_again(int stepsBeforeKill, bool inEvent, bool extraPick) =>
        PaidOnce.Check(
            () => AtDressingBet(inEvent, extraPick),
            [
                game => game.SpinTriple(Dressing),
                game =>
                {
                    TapWhenReady(game, "Girls/Card1");
                    game.Frames(3);
                },
                game => game.WaitUntil(() => game.CanTap("Clothes/Card1")),
                game =>
                {
                    game.Tap("Clothes/Card1");
                    game.Frames(3);
                },
                game => game.Wait(2),
            ],
            stepsBeforeKill);

    [Theory]
    [InlineData("Girls/Card1")]
    [InlineData("Clothes/Card1")]
    public void A_dressing_prize_offered_again_survives_a_second_end_while_it_is_offered(string card) => PaidOnce.Check(
        () => AtDressingBet(inEvent: false),
        [
            game => game.SpinTriple(Dressing),
            game => TapWhenReady(game, "Girls/Card1"),
        ],
        stepsBeforeKill: card == "Girls/Card1" ? 1 : 2,
        killAgainWhen: game => game.CanTap(card));

    /// <summary>
    /// Three event symbols at a bet of 8 buy two stages, and the second stage's reward, like the target after it, is drawn as
    /// the first is bought: ended while the reels turn, as the points fly, and as the first of them land. At this seed a draw
    /// from wherever a restart has left the random numbers buys money where the game that goes on buys energy.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.3f, true)]
    [InlineData(2.4f, false)]
    [InlineData(4f, false)]
    public void Event_points_that_the_game_ends_before_they_land_buy_what_they_buy_in_a_game_that_goes_on(float seconds, bool killAgain) =>
        PaidOnce.Check(
            () =>
            {
                var game = TestGame.AfterTutorial(energy: 600, money: 0, options: new GameOptions { Seed = 3 });
                game.JoinSlotEvent();
                for (var bets = 0; bets < 4; bets++)
                {
                    game.Tap("Bet");
                }

                Assert.Equal(8, game.Find<BetButton>().CurrentBet);
                return game;
            },
            [game => SpinFor(game, seconds, SlotMachineItem.Event), game => game.Wait(10)],
            stepsBeforeKill: 1,
            killAgain);

    /// <summary>A bet of three, of which a won prize gives two back.</summary>
    static TestGame AtDressingBet(bool inEvent, bool extraPick = false)
    {
        var game = TestGame.AfterTutorial(energy: 40);
        if (inEvent)
        {
            game.JoinSlotEvent();
        }

        if (extraPick)
        {
            DressingTests.AlwaysWinsTheExtraPick(game);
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
