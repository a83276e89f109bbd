/*
 * Plays whole spins through the slot machine's buttons and checks the bet charged, the rewards
 * paid, the signals sent and what the player may do meanwhile. A test sets up a game past the
 * tutorial, fixes the reel results with Spin, SpinTriple or RigSpins, and waits in game time for
 * reels, flights and reward screens. Recorders must be attached before the action, since they
 * gather the signals that the test later counts. Many tests step in at an awkward moment, such as
 * a swipe, a change of screen or a kill, and check that the spin still ends with the right
 * balance.
 */
using Quenloy.Collection.SecretRoom;
using Quenloy.Collection.Teachers;
using Quenloy.Locations;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;
using Quenloy.Shop.Offers;
using Quenloy.Slot;
using Quenloy.Slot.Controls;
using Quenloy.Slot.Outcome;
using Quenloy.Slot.Payouts;
using Quenloy.Slot.Reels;
using static Quenloy.Slot.SlotMachineItem;

namespace Quenloy.Tests.Slot;

public sealed class SlotMachineTests
{
    [Fact]
    public void A_spin_charges_the_bet_shows_the_result_and_pays_each_money_symbol_by_its_count()
    {
        using var game = TestGame.AfterTutorial(energy: 2, money: 0);
        var table = game.Manager<ISlotRewardProvider>();
        var states = game.Record<SlotMachineStateSignal>();
        var stops = game.Record<OnReelStopped>();

        // One tap raises the bet from 1 to 2, which uses up both energy and doubles the payout
        // below.
        game.Tap("Bet");
        game.Spin(Money, Money, Wallet);

        // The last argument is the symbol's count: Money stands on two reels and Wallet on one, so
        // they are looked up apart, added and multiplied by the bet of 2.
        var won = 2 * (table.GetReward(Money, 1, 2) + table.GetReward(Wallet, 1, 1));
        Assert.Equal(won, game.Balance(VelderCurrencyType.Money));
        Assert.Equal(0, game.Balance(VelderCurrencyType.Energy));
        Assert.Equal([Money, Money, Wallet], game.Find<SlotMachine>().reels.Select(reel => reel.cellsView[Reel.ResultView].Cell!.type));
        Assert.Equal(
            [SlotMachineState.Spinning, SlotMachineState.Stopping, SlotMachineState.Idle],
            states.Select(state => state.CurrentState));
        Assert.Equal(3, stops.Count);
        game.Wait(2);
        Assert.Equal($"{won:#,##0}", game.TextOf("Win"));
    }

    [Fact]
    public void A_pair_of_special_symbols_pays_nothing_and_ends_the_spin()
    {
        using var game = TestGame.AfterTutorial(energy: 5, money: 0);
        var collected = game.Record<SpinRewardCollectedSignal>();

        // Raid comes twice and Energy once, so no special symbol makes a triple. Money stays at 0,
        // only the bet of 1 leaves the 5 energy, and the reward signal must still come for the
        // spin to end.
        game.Spin(SlotMachineItem.Raid, SlotMachineItem.Raid, Energy);

        Assert.Single(collected);
        Assert.Equal((0, 4), (game.Balance(VelderCurrencyType.Money), game.Balance(VelderCurrencyType.Energy)));
        Assert.True(game.CanTap("Spin"));
    }

    [Fact]
    public void A_payout_beyond_32_bits_arrives_exactly()
    {
        using var game = TestGame.AfterTutorial(money: 0);
        var table = new SlotRewards { slotRewards = [new() { itemType = Money, formula = "2^31+1" }] };
        // The table has to be replaced before the spin, which looks its payout up there. One Money
        // symbol gives 2^31+1 = 2,147,483,649, and the bet of 2 makes it 4,294,967,298, which is
        // 2^32+2; 32-bit arithmetic would leave 2.
        ManagersHolder.AddManager<ISlotRewardProvider>(new SlotRewardsProvider(table));

        game.Tap("Bet");
        game.Spin(Money, SlotMachineItem.Raid, Energy);

        Assert.Equal((1L << 32) + 2, game.Balance(VelderCurrencyType.Money));
    }

    [Fact]
    public void Spinning_without_enough_energy_offers_more_and_charges_nothing()
    {
        using var game = TestGame.AfterTutorial(energy: 1);
        var offers = game.Record<TryShowStarterPackSignal>();

        // The tap takes the bet to 2 with only 1 energy held, so the rotation must be refused.
        game.Tap("Bet");
        game.Find<SlotMachine>().StartRotation();
        Assert.True(game.IsOpen(WindowsList.OutOfEnergyWindow));
        // The starter pack may be offered only after the energy window has closed, hence the check
        // on both sides of the close.
        Assert.Empty(offers);
        Windows.Close(WindowsList.OutOfEnergyWindow);

        Assert.Single(offers);
        Assert.Equal(1, game.Balance(VelderCurrencyType.Energy));
    }

    [Fact]
    public void Holding_spins_on_through_a_reward_screen_until_a_tap()
    {
        using var game = TestGame.AfterTutorial();
        var spins = game.Record<SpinStartedSignal>();
        // Nine symbols make two spins of three reels: a mixed one, then an energy triple whose
        // reward screen interrupts auto-spin.
        game.RigSpins(SlotMachineItem.Raid, Money, SlotMachineItem.Jackpot, Energy, Energy, Energy);

        game.Hold("Spin", 1.1f);
        game.WaitUntil(() => game.CanTap("CollectEnergy"));
        game.Wait(5);
        // The five seconds give auto-spin time to go on wrongly. Only the spin begun by the press
        // (false) and the one that followed by itself (true) may be there while the screen awaits
        // its tap.
        Assert.Equal([false, true], spins.Select(spin => spin.AutoSpin));

        game.Tap("CollectEnergy");
        game.WaitUntil(() => spins.Count == 4);
        // This tap switches auto-spin off during the fourth spin; six seconds later no fifth may
        // have begun.
        game.Tap("Spin");
        game.Wait(6);
        Assert.Equal(4, spins.Count);
    }

    [Fact]
    public void Auto_spin_that_waits_on_event_points_ends_when_the_player_leaves_for_the_room_meanwhile()
    {
        using var game = TestGame.AfterTutorial(energy: 100);
        game.JoinSlotEvent();
        var spins = game.Record<SpinStartedSignal>();
        game.RigSpins(SlotMachineItem.Event, SlotMachineItem.Event, SlotMachineItem.Event);

        // The points fly to the event's bar, which then counts them in with the HUD free again, before auto-spin resumes.
        game.Hold("Spin", 1.1f);
        // Both conditions are needed to hit the gap between two spins: the machine is idle and the
        // menu is free, but auto-spin has not yet resumed.
        game.WaitUntil(() => game.CanTap("Menu") && game.Find<SlotMachine>().State == SlotMachineState.Idle);
        game.Tap("Menu");
        game.Tap("MenuRooms");
        game.Wait(4);

        Assert.Equal(ContainerType.Location, game.CurrentScreen);
        // Leaving must cancel the pending spin, so one spin and one energy are all that went. Back
        // at the machine, auto-spin has to be off and a spin by hand has to work.
        Assert.Single(spins);
        Assert.Equal(100 - 1, game.Balance(VelderCurrencyType.Energy));
        game.Tap("Menu");
        game.Tap("MenuPlay");
        game.WaitUntil(() => game.CanTap("Spin"));
        Assert.False(game.Find<SpinButton>().AutoSpin);
        game.Spin(SlotMachineItem.Raid, Money, Energy);
        Assert.Equal(2, spins.Count);
    }

    [Fact]
    public void A_game_ended_in_the_room_while_the_event_points_count_in_holds_what_one_that_went_on_holds()
    {
        // Plays the same event triple and walk to the room, with or without a kill while the
        // points count in. Both runs end with a kill, so that the holdings compared have both come
        // back from what was stored.
        static Holdings Run(bool killInTheRoom)
        {
            using var game = TestGame.AfterTutorial(energy: 100);
            game.JoinSlotEvent();
            game.RigSpins(SlotMachineItem.Event, SlotMachineItem.Event, SlotMachineItem.Event);
            game.Hold("Spin", 1.1f);
            game.WaitUntil(() => game.CanTap("Menu") && game.Find<SlotMachine>().State == SlotMachineState.Idle);
            game.Tap("Menu");
            game.Tap("MenuRooms");
            if (killInTheRoom)
            {
                game.Kill();
            }

            game.Wait(4);
            game.Kill();
            game.CloseWindows();
            game.ReturnToSlot();
            return game.Holdings;
        }

        // Difference gives text that is empty when the holdings agree, so it also serves as the
        // failure message.
        var difference = Run(killInTheRoom: false).Difference(Run(killInTheRoom: true), 40);
        Assert.True(difference.Length == 0, difference);
    }

    /// <summary>
    /// The game starts at bet 1, so the first tap gives 2, and the step after the highest allowed
    /// bet leads back to 1. Energy of 199 stops at 3, while 200 opens 5; 5000 opens the steps up to
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(199, new[] { 2, 3, 1 })]
    [InlineData(200, new[] { 2, 3, 5, 1 })]
    [InlineData(5000, new[] { 2, 3, 5, 8, 10, 25, 50, 1 })]
    public void The_bet_steps_through_what_the_energy_allows(int energy, int[] bets)
    {
        using var game = TestGame.AfterTutorial(energy);
        foreach (var bet in bets)
        {
            game.Tap("Bet");
            Assert.Equal(bet, game.Find<BetButton>().CurrentBet);
        }
    }

    [Fact]
    public void An_energy_triple_pays_for_the_bet_that_was_charged_and_keeps_what_else_was_earned()
    {
        using var game = TestGame.AfterTutorial(energy: 203);
        var collected = game.Record<SpinRewardCollectedSignal>();
        // Three taps go 2, 3, 5. The spin then leaves 203 - 5 = 198 energy, below the 200 that bet
        // 5 needs, so the current bet falls to 3 while the reward is still owed for 5.
        for (var taps = 0; taps < 3; taps++)
        {
            game.Tap("Bet");
        }

        game.SpinTriple(Energy);
        Assert.Equal(3, game.Find<BetButton>().CurrentBet);
        game.Tap("CollectEnergy");
        game.Wait(1);
        // The energy earned here arrives while the reward is being collected, and must be neither
        // overwritten nor counted twice.
        game.Wallet.Increase(VelderCurrencyType.Energy, 1000);
        game.WaitUntil(() => collected.Count == 1);

        var won = 5 * game.Manager<ISlotRewardProvider>().GetReward(Energy, 1, 3);
        Assert.Equal(198 + won + 1000, game.Balance(VelderCurrencyType.Energy));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dressing_triple_with_nothing_left_to_win_returns_the_bet_and_frees_the_machine(bool inEvent)
    {
        using var game = TestGame.AfterTutorial(energy: 10);
        // With all clothes states marked available, the triple has no piece left to give and takes
        // the path that returns the bet.
        foreach (var state in game.Manager<LocationsController>().Progress.progress.SelectMany(girl => girl.clothesStates))
        {
            state.isAvailable = true;
        }

        if (inEvent)
        {
            game.JoinSlotEvent();
        }

        game.SpinTriple(Dressing);
        game.Wait(10);
        // The balance is back at 10 after a bet of 1. Event items are expected only in the row
        // that joined the event.
        Assert.Equal((10, inEvent), (game.Balance(VelderCurrencyType.Energy), game.Balance(VelderCurrencyType.EventItems) > 0));

        // A further charge proves that the machine accepts a spin again: 10 - 1 = 9.
        game.Tap("Spin");
        Assert.Equal(9, game.Balance(VelderCurrencyType.Energy));
    }

    [Fact]
    public void A_swipe_cannot_leave_a_reward_screen_behind()
    {
        using var game = TestGame.AfterTutorial();
        game.SpinTriple(Energy);

        game.Swipe(SwipeDirection.Left);
        game.Wait(2);

        Assert.Equal(ContainerType.SlotMachine, game.CurrentScreen);
    }

    [Fact]
    public void A_triple_waits_for_an_open_hint()
    {
        using var game = TestGame.AfterTutorial();
        // The hint has to open before the spin, so that it is already there when the triple is due
        // to pay. The three gold must wait for HintClicked, not get lost.
        game.Fire(new HintOpened());
        game.SpinTriple(SlotMachineItem.Jackpot);
        game.Wait(4);
        Assert.Equal(0, game.Balance(VelderCurrencyType.Gold));

        game.Fire(new HintClicked());
        game.Wait(4);
        Assert.Equal(3, game.Balance(VelderCurrencyType.Gold));
    }

    [Fact]
    public void The_hundredth_key_opens_the_secret_room()
    {
        // Starting from 97, the three keys of the triple reach exactly 100.
        using var game = TestGame.AfterTutorial(level: 1, prepare: save => save.Wallet.SetCurrency(VelderCurrencyType.Keys, 97));
        var shown = game.Record<ShowSecretRoomSignal>();

        game.SpinTriple(SlotMachineItem.Key);
        game.Wait(4);
        Assert.Equal(100, game.Balance(VelderCurrencyType.Keys));
        // Reaching 100 is not enough by itself; the room is shown only after the tap that follows.
        Assert.Empty(shown);

        game.TapScreen();
        Assert.Single(shown);
    }

    [Fact]
    public void The_coach_refunds_her_share_of_spins()
    {
        using var game = TestGame.AfterTutorial(energy: 10);
        var teachers = game.Manager<TeacherBonusManager>();
        // A share of 100 returns the whole bet, which makes the refund easy to tell from none.
        teachers.GetBonus(TeacherBonusType.Spin)!.UpdateConfig(new TeacherBonusSpinConfig { levels = [new() { reward = 100 }] });
        // This spin runs before the bonus has started and costs 1, going from 10 to 9. The same
        // spin with the bonus active must leave the balance at 9.
        game.Spin(SlotMachineItem.Raid, Energy, SlotMachineItem.Jackpot);

        teachers.TryStartBonus(TeacherBonusType.Spin, TimeSpan.FromHours(1), additional: false);
        game.Spin(SlotMachineItem.Raid, Energy, SlotMachineItem.Jackpot);

        Assert.Equal(9, game.Balance(VelderCurrencyType.Energy));
    }

    [Fact]
    public void The_bet_is_locked_until_the_last_scripted_spin()
    {
        using var game = TestGame.AfterTutorial(prepare: save =>
        {
            // The script has ten results and the index stands at 9, the last of them. Both are put
            // in the save before the game starts, so the bet is locked at first and must come free
            // after this one spin.
            save.Data.PutData(TutorialSpinResultProvider.TutorialSpinMapping, Enumerable.Repeat((int)Money, 10).ToArray());
            save.Data.PutData(TutorialSpinResultProvider.TutorialSpinIndex, 9);
        });
        Assert.False(game.CanTap("Bet"));

        game.Tap("Spin");

        game.WaitUntil(() => game.CanTap("Bet"));
    }

    [Fact]
    public void A_spin_survives_the_screen_being_switched_away()
    {
        using var game = TestGame.AfterTutorial();
        var (stops, completed) = (game.Record<OnReelStopped>(), game.Record<SpinCompletedSignal>());
        game.RigSpins(Money, SlotMachineItem.Raid, Energy);
        game.Tap("Spin");
        game.WaitUntil(() => stops.Count == 1);

        // The switch is made at once, when one reel has stopped and the others have not. The spin
        // must still reach its completed signal after the return, or the wait fails.
        game.Fire(new SwitchUIContainerSignal { container = ContainerType.Location, immediately = true });
        game.Wait(2);
        game.GoTo(ContainerType.SlotMachine);

        game.WaitUntil(() => completed.Count == 1);
    }

    [Fact]
    public void A_spin_begun_while_the_event_bar_still_moves_cannot_be_swiped_away_from()
    {
        using var game = TestGame.AfterTutorial();
        game.JoinSlotEvent();
        game.SpinTriple(SlotMachineItem.Event);
        // The button comes free while the event bar is still moving, and the next spin has to
        // begin in that interval.
        game.WaitUntil(() => !game.Find<SpinButton>().IsBlocked);

        game.Tap("Spin");
        game.Wait(0.9f);
        // The end of the bar's movement must not release the hold of the new spin: the swipe is
        // refused and the machine is still busy.
        game.Swipe(SwipeDirection.Left);

        Assert.NotEqual(SlotMachineState.Idle, game.Find<SlotMachine>().State);
        Assert.Equal(ContainerType.SlotMachine, game.CurrentScreen);
    }

    [Fact]
    public void Coming_back_from_the_room_does_not_free_the_button_before_a_dressing_reward_has_ended()
    {
        using var game = TestGame.AfterTutorial();
        game.JoinSlotEvent();
        game.SpinTriple(Dressing);

        game.TapThrough(() => game.IsVisible("EventItemsScreen"));
        game.Wait(0.6f);

        // The button must still be blocked after the return, and the wait below shows that it does
        // come free, so neither an early release nor a lasting block passes.
        Assert.True(game.Find<SpinButton>().IsBlocked);
        game.WaitUntil(() => !game.Find<SpinButton>().IsBlocked);
    }

    [Fact]
    public void Energy_bought_for_a_refused_spin_is_collected_behind_the_starter_pack_and_can_be_spun()
    {
        using var game = TestGame.AfterTutorial(energy: 0);
        game.Tap("Spin");
        game.WaitForWindow(WindowsList.OutOfEnergyWindow);
        game.Buy("Buy");
        // The purchase is in the wallet before it is collected. Reading it here lets the last
        // check notice a second credit by CollectEnergy, since only the spin's 1 may be missing.
        var bought = game.Balance(VelderCurrencyType.Energy);

        // The starter pack opens over the collect screen and has to be closed before that screen
        // can be tapped.
        game.WaitForWindow(WindowsList.StarterPackWindow);
        game.Tap("Close");
        game.Tap("CollectEnergy");
        game.Wait(5);
        game.Spin(SlotMachineItem.Raid, Energy, Money);

        Assert.Equal(bought - 1, game.Balance(VelderCurrencyType.Energy));
    }
}
