/*
 * Follows the rating window from the purchases that make it due, through the quiet moment in which
 * it opens, to the energy paid for the stars. The tests of its opening prepare the counter and the
 * shown flag in the save, fire a signal and wait a little longer than QuietSeconds. Those of the
 * reward mostly start from Rated: up to three stars lead to the support window, four or five to
 * the store. On either path, and after an ending on the way, the balance must grow by 10 just
 * once.
 */
using Quenloy.Locations;
using Quenloy.Locations.Dialogs;
using Quenloy.Locations.Stages;
using Quenloy.Services.Rating;

namespace Quenloy.Tests.Services.Rating;

public sealed class RatingTests
{
    // A full bar, so that no regeneration mixes with the reward.
    const int Energy = 50;

    [Fact]
    public void The_window_opens_once_in_the_first_quiet_moment_after_the_twelfth_purchase()
    {
        using var game = TestGame.AfterTutorial(prepare: save =>
        {
            // A flag left in the save would keep the window closed whatever the counter says.
            save.Data.Remove(RateUsWatcher.RateUsWindowShownKey);
            // One short of twelve, so that the first signal below finds the window not yet due and
            // the silent purchase completes the count.
            save.Data.PutData(RateUsWatcher.RateUsCounterKey, 11);
        });
        Assert.False(OpensAfter(new GiftAnimationComplete()));
        // The twelfth purchase counts although it is silent, but does not open the window by
        // itself.
        Assert.False(OpensAfter(new LocationStagePurchasedSignal { stage = StageType.Gift, girlId = 1, silent = true }));

        // The count has to come back from the save for the finished dialog to open the window. The
        // next restart shows the same of the flag that keeps it from opening twice.
        game.Restart();
        Assert.True(OpensAfter(new DialogFinishedSignal()));

        game.Restart();
        Assert.False(OpensAfter(new GiftAnimationComplete()));

        // Generic, so that the signal is fired under its own type. The extra half second takes the
        // wait safely past the quiet time.
        bool OpensAfter<T>(T signal)
            where T : Signal
        {
            game.Fire(signal);
            game.Wait(RateUsWatcher.QuietSeconds + 0.5f);
            return game.IsOpen(WindowsList.RateUsWindow);
        }
    }

    [Fact]
    public void The_window_waits_while_the_player_keeps_tapping_so_that_it_takes_none_of_the_taps()
    {
        using var game = TestGame.AfterTutorial(prepare: save =>
        {
            save.Data.Remove(RateUsWatcher.RateUsWindowShownKey);
            save.Data.PutData(RateUsWatcher.RateUsCounterKey, RateUsWatcher.RequiredCount);
        });

        game.Fire(new GiftAnimationComplete());
        // Six waits of half the quiet time add up to three times its length, yet none of them
        // reaches it, because each tap starts the count again.
        for (var tap = 0; tap < 6; tap++)
        {
            game.Wait(RateUsWatcher.QuietSeconds / 2);
            game.TapRegardless("Bet");
        }

        Assert.False(game.IsOpen(WindowsList.RateUsWindow));
        game.Wait(RateUsWatcher.QuietSeconds + 0.5f);
        Assert.True(game.IsOpen(WindowsList.RateUsWindow));
    }

    // A save can fall in the frames in which the window is asked for and still set up unseen; an ending then must not
    // lose for good a prompt that the player never saw. Once seen, it is not offered again.
    [Theory]
    [InlineData("in the quiet moment", true)]
    [InlineData("asked for, unseen", true)]
    [InlineData("seen", false)]
    public void An_ending_before_the_window_is_seen_offers_it_again(string moment, bool offeredAgain)
    {
        using var game = TestGame.AfterTutorial(prepare: save =>
        {
            save.Data.Remove(RateUsWatcher.RateUsWindowShownKey);
            save.Data.PutData(RateUsWatcher.RateUsCounterKey, RateUsWatcher.RequiredCount);
        });
        game.Fire(new GiftAnimationComplete());
        if (moment == "in the quiet moment")
        {
            game.Wait(RateUsWatcher.QuietSeconds / 2);
        }
        else
        {
            // The window counts as open before its content shows. Only once Star1 is visible has
            // the player seen it.
            game.WaitUntil(() => game.IsOpen(WindowsList.RateUsWindow));
            if (moment == "seen")
            {
                game.WaitUntil(() => game.IsVisible("Star1"));
            }
        }

        // The frame lets the save be written at this very moment, and Kill then ends the game
        // without an orderly exit. The game goes on from that save.
        game.Fire(new SaveGameSignal());
        game.Frames(1);
        game.Kill();
        // Clears what the new start has opened, so that a rating window found below comes from the
        // signal.
        game.CloseWindows();
        game.Fire(new GiftAnimationComplete());
        game.Wait(RateUsWatcher.QuietSeconds + 0.5f);

        Assert.Equal(offeredAgain, game.IsOpen(WindowsList.RateUsWindow));
    }

    [Fact]
    public void Three_stars_lead_to_support_and_are_thanked_afterwards()
    {
        using var game = Rated("Star3");
        game.WaitForWindow(WindowsList.SupportWindow);
        Assert.True(game.Shows("Help us improve"));

        game.Tap("SupportWindow/Close");

        AssertPaysOnceAndCloses(game);
        Assert.Empty(game.OpenedLinks);
    }

    [Fact]
    public void A_star_tapped_while_the_window_still_springs_up_is_thanked_all_the_same()
    {
        using var game = TestGame.AfterTutorial(Energy);
        // Opened directly and not with game.Open, since the tap has to fall into the opening
        // movement.
        Windows.Open(WindowsList.RateUsWindow);

        // Halfway through the spring, before the window has been told that it is up.
        game.Wait(0.1f);
        game.TapRegardless("Star2");

        game.Tap("SupportWindow/Close");

        AssertPaysOnceAndCloses(game);
    }

    [Fact]
    public void Few_stars_given_over_the_support_window_are_thanked_and_leave_it_open()
    {
        using var game = TestGame.AfterTutorial(Energy);
        // The support window is already open beneath, so closing it cannot be what brings the
        // thanks, and they must not close it either.
        game.Open(WindowsList.SupportWindow);
        game.Open(WindowsList.RateUsWindow);
        game.Tap("Star2");

        game.WaitUntil(() => game.CanTap("CollectEnergy"));
        game.Tap("CollectEnergy");
        game.WaitForClose(WindowsList.RateUsWindow);
        game.Wait(3);

        Assert.Equal(Energy + 10, game.Balance(VelderCurrencyType.Energy));
        Assert.True(game.CanTap("SupportWindow/Close"));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("focus")]
    [InlineData("nothing")]
    public void Four_stars_lead_to_the_store_and_pay_once_whatever_the_trip_brings(string trip)
    {
        using var game = Rated("Star4");
        // The rating is already given, so these taps must change nothing: another star could open
        // a second link or the support window. The single link at the end proves it.
        game.Tap("Star5");
        game.Tap("Star1");
        game.Tap("RateUsWindow/Close");
        if (trip == "pause")
        {
            game.Pause(TimeSpan.FromMinutes(1));
        }
        else if (trip == "focus")
        {
            game.Runtime.SetFocused(false);
            game.Wait(10);
            // The reward is in the balance while the player is away. On the return it is taken out
            // again, since AssertPaysOnceAndCloses first expects the old balance.
            Assert.Equal(Energy + 10, game.Balance(VelderCurrencyType.Energy));
            game.Runtime.SetFocused(true);
        }

        AssertPaysOnceAndCloses(game);
        Assert.Equal(["https://quenloy.example/android"], game.OpenedLinks);
    }

    [Fact]
    public void A_player_who_never_returns_from_the_store_keeps_the_reward()
    {
        using var game = Rated("Star5");
        // The pause makes the game hand over the reward, before the kill leaves no chance to
        // collect it.
        game.Runtime.SetPaused(true);
        game.Kill();

        Assert.Equal(Energy + 10, game.Balance(VelderCurrencyType.Energy));
    }

    // The rating is kept as shown when the window opens, so thanks that an ending loses never come back.
    [Theory]
    [InlineData("Star5", "tapped")]
    [InlineData("Star1", "tapped")]
    [InlineData("Star5", "flying")]
    [InlineData("Star1", "flying")]
    [InlineData("Star5", "back from the store")]
    public void Thanks_cut_short_by_an_ending_are_paid_once_at_the_next_start(string star, string moment)
    {
        using var game = Rated(star);
        // Long enough for the tap on the star to take effect, but too short for the thanks to be
        // collected.
        game.Wait(0.3f);
        if (moment == "back from the store")
        {
            // Handed over while away, and owed again on the way back to be presented.
            game.Pause(TimeSpan.FromMinutes(1));
            Assert.Equal(Energy, game.Balance(VelderCurrencyType.Energy));
        }
        else if (moment == "flying")
        {
            // One star is thanked only after the support window closes, while five stars need no
            // such step.
            if (star == "Star1")
            {
                game.Tap("SupportWindow/Close");
            }

            game.WaitUntil(() => game.CanTap("CollectEnergy"));
            game.Tap("CollectEnergy");
            game.Wait(0.6f);
        }

        game.Kill();
        // Gives the new start time to pay, and a second payment time to show.
        game.Wait(3);

        Assert.Equal(Energy + 10, game.Balance(VelderCurrencyType.Energy));
    }

    /// <summary>
    /// Returns right after the tap without waiting for what follows, so that a test can step in at
    /// any moment. The caller disposes of the game.
    /// </summary>
    static TestGame Rated(string star)
    {
        var game = TestGame.AfterTutorial(Energy);
        game.Open(WindowsList.RateUsWindow);
        game.Tap(star);
        return game;
    }

    /// <summary>
    /// The balance must still be the old one when the button appears, so that the payment is seen
    /// to come from the tap. The wait of 3 s would bring a second payment to light, and the menu
    /// shows that nothing is left lying over the screen.
    /// </summary>
    static void AssertPaysOnceAndCloses(TestGame game)
    {
        game.WaitUntil(() => game.CanTap("CollectEnergy"));
        Assert.Equal(Energy, game.Balance(VelderCurrencyType.Energy));
        game.Tap("CollectEnergy");
        game.WaitForClose(WindowsList.RateUsWindow);
        game.Wait(3);

        Assert.Equal(Energy + 10, game.Balance(VelderCurrencyType.Energy));
        Assert.True(game.CanTap("Menu"));
    }
}
