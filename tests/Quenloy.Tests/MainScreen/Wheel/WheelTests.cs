/*
 * Plays the daily wheel from its badge to the paid prize, with free and bought spins, kills, long
 * absences and a changed clock. AtTheWheel opens the screen with a known balance and, if asked, a
 * round already running, and TakePrize waits for the stop, collects, and returns what the balance
 * gained. Time matters in nearly all of the tests: a round lasts 20 hours, and cooldownLeft sets
 * how much of it remains. Wheel and Money read the manager and the balance afresh, so they also
 * work after a restart.
 */
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Wheel;
using Quenloy.Tests.Slot;

namespace Quenloy.Tests.MainScreen.Wheel;

public sealed class WheelTests
{
    const long StartingMoney = 1000;
    const long FullEnergy = 60;

    [Fact]
    public void The_badge_appears_after_six_minutes_of_play_and_leads_to_the_wheel_unless_the_reels_turn()
    {
        using var game = TestGame.AfterTutorial();
        // Stops 30 seconds short of the opening, so that the swipe and the missing badge are
        // checked before the wait below reaches it.
        game.Wait(LocationBlock.SecondsToOpen - 30);
        game.Swipe(SwipeDirection.Right);
        Assert.Equal(ContainerType.SlotMachine, game.CurrentScreen);
        Assert.False(game.IsVisible("WheelBadge"));

        game.Wait(30);
        game.RigSpins();
        game.Tap("Spin");
        // The tap is sent although the turning reels block the badge, and the screen must not
        // change.
        game.TapRegardless("WheelBadge");
        Assert.Equal(ContainerType.SlotMachine, game.CurrentScreen);

        game.WaitUntil(() => game.CanTap("WheelBadge"));
        game.Tap("WheelBadge");
        game.Wait(1);
        Assert.True(game.CanTap("SpinWheel"));
    }

    [Fact]
    public void The_free_spin_pays_once_and_counts_down_to_the_next()
    {
        using var game = AtTheWheel();
        var paid = game.Record<DailyRewardCollectedSignal>();
        game.Tap("SpinWheel");
        // The second tap and the swipe both come while the wheel turns: neither may start another
        // spin or leave the screen.
        game.TapRegardless("SpinWheel");
        game.Swipe(SwipeDirection.Left);
        Assert.Equal(ContainerType.DailyBonus, game.CurrentScreen);

        var prize = TakePrize(game);
        Assert.Single(paid);
        Assert.False(game.IsVisible("SpinWheel"));
        // 20 hours less 2.5 seconds is 19:59:57.5, which the countdown shows without its fraction.
        game.Wait(2.5f);
        // The round counts from the collect.
        Assert.Equal("19:59:57", game.TextOf("WheelCountdown"));
        game.Tap("LeaveWheel");
        game.Wait(1);
        Assert.False(game.IsVisible("WheelBadge"));

        // After 19 hours nearly an hour of the round is left, so the badge stays away. The further
        // hour makes the free spin due.
        game.Away(TimeSpan.FromHours(19));
        game.CloseWindows();
        Assert.Equal(StartingMoney + prize, Money(game));
        Assert.False(game.IsVisible("WheelBadge"));
        game.Pause(TimeSpan.FromHours(1));
        Assert.True(game.IsVisible("WheelBadge"));
    }

    [Fact]
    public void Drumming_on_the_button_through_the_spin_and_its_prize_wins_one_prize()
    {
        using var game = AtTheWheel();
        var paid = game.Record<DailyRewardCollectedSignal>();
        var states = game.Record<DailyBonusStateUpdatedSignal>();
        // The point is fixed before the spin, since the taps must go on at the same place when the
        // button is no longer there.
        var button = Camera.Main.WorldToScreen(game.Find("SpinWheel").WorldPosition);

        // The condition itself presses the button each time it is checked, so taps fall in every
        // phase until the prize is paid and the wheel at rest.
        game.WaitUntil(() =>
        {
            game.Runtime.Input.PointerDown(button);
            game.Runtime.Input.PointerUp(button);
            return paid.Count > 0 && !Wheel(game).IsSpinning;
        });

        Assert.Single(states, state => state.value == DailyBonusState.Spinning);
        // The balance is compared with one prize, so a second payment shows even if only one spin
        // was announced.
        Assert.Equal(StartingMoney + Wheel(game).RewardAmount, Money(game));
    }

    [Fact]
    public void A_bought_spin_survives_a_crash_in_its_first_moments()
    {
        using var game = AtTheWheel(cooldownLeft: TimeSpan.FromHours(5));
        game.Tap("BuyWheelSpin");
        game.Wait(1);
        game.Tap("ConfirmPurchase");
        game.WaitUntil(() => Wheel(game).IsSpinning);
        // The prize is already drawn when the wheel starts to turn, so its amount can be noted
        // before the kill and looked for after it.
        var prize = Wheel(game).RewardAmount;
        game.Frames(2);

        game.Kill();

        Assert.Equal(StartingMoney + prize, Money(game));
    }

    [Fact]
    public void Spin_after_spin_the_pointer_stops_on_the_amount_that_is_paid()
    {
        using var game = AtTheWheel();
        var sectors = Wheel(game).DailyBonusConfig.rewards;
        Assert.Equal(game.Find<WheelPointer>().sectorCount, sectors.Length);
        // Each sector in turn is made the only one that can win, so the pointer is checked against
        // every amount on the wheel.
        foreach (var drawn in sectors.Reverse())
        {
            // A chance of 0 would still win the draw 0.
            Array.ForEach(sectors, sector => sector.probability = sector == drawn ? 200 : -1);
            game.Tap("SpinWheel");
            var prize = TakePrize(game);
            Assert.Equal(drawn.formula.ParseExpression(1), prize);
            // A day is longer than the round of 20 hours, so the next pass begins with a free
            // spin.
            game.Pause(TimeSpan.FromDays(1));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interrupted_spin_is_paid_once_and_starts_the_cooldown(bool afterCredit)
    {
        using var game = AtTheWheel();
        game.Tap("SpinWheel");
        var prize = Wheel(game).RewardAmount;
        // By now the wheel has stopped and the prize is on show. The two cases differ in whether
        // it is collected before the game ends.
        game.Wait(9);
        if (afterCredit)
        {
            game.TapScreen();
            game.WaitUntil(() => Money(game) > StartingMoney);
            game.Restart();
        }
        else
        {
            game.Kill();
        }

        Assert.Equal(StartingMoney + prize, Money(game));
        // A second ending must not pay the same prize again, which would happen if the pending
        // spin stayed in the save.
        game.Kill();
        Assert.Equal(StartingMoney + prize, Money(game));
        // The round has only just begun, so almost all of its 20 hours remain.
        Assert.InRange(Wheel(game).GetTimeLeft().TotalHours, 19.9, 20);
    }

    /// <summary>
    /// A prize left on show for hours: the next round counts from the collect in a game that goes on, and from the spin in
    /// one that ends on the prize. That time is all that the two hold differently.
    /// </summary>
    [Fact]
    public void A_prize_left_on_show_for_hours_differs_across_an_ending_only_in_when_the_next_round_counts_from()
    {
        var (wentOn, spun, collected) = OnShowForHours(game =>
        {
            game.ReturnToSlot();
            game.Restart();
        });
        using var whole = wentOn;
        using var cut = OnShowForHours(game => game.Kill()).Game;

        // An empty difference means that the two games hold the same in everything but the ignored
        // time.
        Assert.Equal("", whole.Holdings.Difference(cut.Holdings, ignore: path => path.Contains(DailyBonusManager.LastCollectedDailyBonusTimeKey)));
        // Collecting and returning take some seconds after the time was noted, hence the wider
        // tolerance. The ten hours on show keep the two starting points far apart.
        Assert.Equal(collected, RoundFrom(whole), TimeSpan.FromSeconds(10));
        Assert.Equal(spun, RoundFrom(cut), TimeSpan.FromSeconds(1));

        // A full bar, so that the hours away refill nothing, which a running game and a start catch up by different steps.
        static (TestGame Game, DateTime Spun, DateTime Collected) OnShowForHours(Action<TestGame> then)
        {
            var game = AtTheWheel(energy: FullEnergy);
            var spun = game.Clock.Now;
            game.Tap("SpinWheel");
            game.Wait(9);
            // The pause falls between the spin and the collect, which is what makes the two times
            // distinguishable.
            game.Pause(TimeSpan.FromHours(10));
            var collected = game.Clock.Now;
            then(game);
            return (game, spun, collected);
        }

        static DateTime RoundFrom(TestGame game) =>
            game.Data.TryGetData(DailyBonusManager.LastCollectedDailyBonusTimeKey, out DateTime from) ? from : default;
    }

    /// <summary>
    /// The clock set back while a free turn spins: back within the round that went before, a game that goes on finds it still
    /// running at the collect and so does a start; back by a month, both count the next round from about now.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(24 * 30)]
    public void A_clock_set_back_while_the_wheel_turns_times_the_next_round_alike_whether_the_game_ends_or_goes_on(int hours) =>
        PaidOnce.Check(
            () => AtTheWheel(cooldownLeft: -TimeSpan.FromMinutes(1), energy: FullEnergy),
            [
                game => game.Tap("SpinWheel"),
                game =>
                {
                    // The last collect lies 20 hours and 1 minute before the start. One hour back
                    // still leaves the clock 19 hours and 1 minute after it, inside that round.
                    // 720 hours back puts it before that collect, where the elapsed time would be
                    // negative.
                    game.Clock.Skew -= TimeSpan.FromHours(hours);
                    game.Wait(9);
                },
            ],
            stepsBeforeKill: 2);

    [Fact]
    public void A_bought_spin_pays_more_and_leaves_the_cooldown_running()
    {
        using var game = AtTheWheel(cooldownLeft: TimeSpan.FromHours(5));
        var config = Wheel(game).DailyBonusConfig;
        // The price button's wheel shows raised amounts: the first reward times
        // coefficientForCurrency must be on screen.
        Assert.True(game.Shows(config.rewards[0].formula.ParseExpression(1).MultiplyByDouble(config.coefficientForCurrency).Format()));
        game.Network.Online = false;
        game.Frames(1);
        Assert.True(game.Shows("No connection"));
        game.Network.Online = true;
        // Backing out at the till must not turn the wheel.
        game.CancelBuying("BuyWheelSpin");
        Assert.False(Wheel(game).IsSpinning);

        game.Buy("BuyWheelSpin");
        TakePrize(game);
        Assert.Equal(DailyBonusState.IdleTimer, Wheel(game).State);
        // The five hours go on running: the bought spin neither restarts the round at 20 hours nor
        // ends it.
        Assert.InRange(Wheel(game).GetTimeLeft().TotalHours, 4.9, 5);
    }

    [Theory]
    [InlineData("at the till")]
    [InlineData("while the wheel turns")]
    public void A_bought_spin_does_not_use_up_the_free_one_that_comes_due(string when)
    {
        using var game = AtTheWheel(cooldownLeft: TimeSpan.FromMinutes(1));
        var paid = game.Record<DailyRewardCollectedSignal>();
        game.Tap("BuyWheelSpin");
        // In the first case the free spin comes due before the purchase is confirmed. In the other
        // nothing passes here, and the minute added once the wheel turns makes it due.
        game.Clock.Advance(TimeSpan.FromMinutes(when == "at the till" ? 1 : 0));
        game.Wait(1);
        game.Tap("ConfirmPurchase");
        game.WaitUntil(() => Wheel(game).IsSpinning);
        game.Clock.Advance(TimeSpan.FromMinutes(1));

        var prize = TakePrize(game);
        game.Frames(1);
        Assert.True(game.CanTap("SpinWheel"));
        // The bought spin still pays four times the plain amount of its sector, although a free
        // one had become due.
        Assert.Equal(4 * Wheel(game).GetRewardAmount(paid[0].Id), prize);
    }

    [Fact]
    public void With_two_attempts_a_bought_spin_returns_to_the_countdown_and_two_free_ones_follow_it()
    {
        using var game = AtTheWheel(cooldownLeft: TimeSpan.FromHours(1));
        var wheel = Wheel(game);
        wheel.DailyBonusConfig.attemptsCount = 2;
        // The manager is initialized again so that it takes up the changed number of attempts.
        wheel.Initialize(wheel.DailyBonusConfig);
        game.Buy("BuyWheelSpin");
        TakePrize(game);
        // The bought spin must not count as one of the two attempts, so the wheel goes back to
        // waiting.
        Assert.Equal(DailyBonusState.IdleTimer, wheel.State);

        game.Pause(TimeSpan.FromHours(1));
        // After the first free spin the wheel stands at Collect and can be spun again. The second
        // uses up the attempts and starts the countdown.
        foreach (var after in new[] { DailyBonusState.Collect, DailyBonusState.IdleTimer })
        {
            game.Tap("SpinWheel");
            game.Wait(9);
            game.TapScreen();
            game.Wait(4);
            Assert.Equal(after, wheel.State);
        }
    }

    [Fact]
    public void A_spin_begun_as_the_screen_slides_away_still_presents_its_prize()
    {
        using var game = AtTheWheel();
        game.Tap("LeaveWheel");
        // The tap lands while the screen is already leaving. Once begun, the spin has to be shown
        // and paid like any other.
        game.TapRegardless("SpinWheel");
        game.Wait(9);
        game.TapScreen();
        game.WaitUntil(() => game.CanTap("Menu"));
        Assert.Equal(StartingMoney + Wheel(game).RewardAmount, Money(game));
    }

    static DailyBonusManager Wheel(TestGame game) => game.Manager<DailyBonusManager>();

    static BigInteger Money(TestGame game) => game.Balance(VelderCurrencyType.Money);

    static TestGame AtTheWheel(TimeSpan? cooldownLeft = null, long? energy = null)
    {
        var game = TestGame.AfterTutorial(energy: energy, money: StartingMoney, prepare: save =>
        {
            save.OpenWheel();
            if (cooldownLeft is { } left)
            {
                // The stored time is the last collect, 20 hours before the round's end: with 5
                // hours left it lies 15 hours back. A negative value makes the spin overdue, and
                // with null no time is written.
                save.Data.PutData(DailyBonusManager.LastCollectedDailyBonusTimeKey, Clock.Now.AddHours(-20) + left);
            }
        });
        game.GoTo(ContainerType.DailyBonus);
        return game;
    }

    /// <summary>Waits for the wheel to stop, takes the prize, and checks that it is what stood under the pointer.</summary>
    static BigInteger TakePrize(TestGame game)
    {
        var before = Money(game);
        game.WaitUntil(() => Wheel(game).State == DailyBonusState.Collect);
        // The pointer stands at the top of the wheel, so the winning sector is the one whose label
        // is highest. The check below confirms that it is level with the pointer sideways, within
        // 1 unit.
        var topmost = game.Find("WheelFace").FindAll<RewardView>().MaxBy(sector => sector.text.Object.WorldPosition.Y)!.text;
        var promised = topmost.Text;
        Assert.Equal(game.Find<WheelPointer>().Object.WorldPosition.X, topmost.Object.WorldPosition.X, tolerance: 1);

        game.Wait(2);

        // The prize screen spells out the amount that the wheel gave short, in the counters' own grouping.
        Assert.True(game.Shows(Wheel(game).RewardAmount.ToReadableString()));
        game.TapScreen();
        // The balance is read only when the spin is over, so that the credit is in it.
        game.WaitUntil(() => !Wheel(game).IsSpinning);
        var prize = Money(game) - before;
        // Compared as formatted text, because the label on the wheel shows a shortened amount and
        // not the exact one.
        Assert.Equal(promised, prize.Format());
        return prize;
    }
}
