/*
 * Checks which reminders the game schedules when it loses the focus, and that a return or a new
 * start cancels them. Each test brings the game into a state, mostly takes the focus away and
 * compares the pending fire times with the game's clock. Times picks out one kind of reminder by
 * its translated text. The last test also works the reminder queue directly.
 */
using Quenloy.Engine.Device.Notifications;
using Quenloy.Locations;
using Quenloy.MainScreen.Wheel;
using Quenloy.Slot;

namespace Quenloy.Tests.Services.Reminders;

public sealed class ReminderTests
{
    /// <summary>
    /// Ten weeks of seven days.
    /// </summary>
    const int Evenings = 70;
    /// <summary>
    /// More than a full bar, so that no energy reminder joins the ones counted.
    /// </summary>
    const int Plenty = 100;

    /// <summary>
    /// Evenings fire at 18:25. At 18:24 the first is still today's (day 0); at 18:25 sharp it is
    /// tomorrow's (day 1).
    /// </summary>
    [Theory]
    [InlineData(18, 24, 0)]
    [InlineData(18, 25, 1)]
    public void Leaving_schedules_ten_weeks_of_evenings_and_returning_cancels_everything(int hour, int minute, int firstDay)
    {
        var today = new DateTime(2027, 1, 4);
        using var game = TestGame.AfterTutorial(energy: Plenty, options: new GameOptions { Now = today + new TimeSpan(hour, minute, 0) });

        game.Runtime.SetFocused(false);

        Assert.Equal([game.Clock.Now.AddHours(72)], Times(game, "Notif_Return_To_Game"));
        var evenings = game.Reminders.Pending.FindAll(reminder => reminder.FireTime.TimeOfDay == new TimeSpan(18, 25, 0));
        Assert.Equal(Enumerable.Range(firstDay, Evenings), evenings.Select(reminder => (reminder.FireTime - today).Days));
        // Within each run of seven evenings no text may come twice.
        Assert.All(evenings.Chunk(7), week => Assert.Equal(7, week.DistinctBy(reminder => reminder.Text).Count()));
        // The one beyond the evenings is the call to return after 72 hours.
        Assert.Equal(Evenings + 1, game.Reminders.Pending.Count);

        game.Runtime.SetFocused(true);
        Assert.Empty(game.Reminders.Pending);
    }

    /// <summary>
    /// The bar holds 25. From 10 with 4 a tick, 15 are missing, which takes four ticks: the running
    /// one and 3 further. From 24 the running tick is enough, even though it brings 5.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 14)]
    [InlineData(5, 10, 2)]
    [InlineData(4, 10, 3)]
    [InlineData(5, 24, 0)]
    public void The_energy_reminder_comes_with_the_tick_that_fills_the_bar(int tick, int energy, int furtherTicks)
    {
        using var game = TestGame.AfterTutorial(energy);
        var clock = game.Manager<EnergyManager>();
        clock.SetConfig(new EnergyConfig { maxEnergy = 25, cooldownSeconds = 300, tickEnergyAmount = tick });

        game.Runtime.SetFocused(false);

        // The first tick comes after what is left of the running cooldown, and only the further
        // ones take the full 300 s.
        Assert.Equal([game.Clock.Now + clock.TimeLeft + TimeSpan.FromSeconds(300 * furtherTicks)], Times(game, "Notif_Full_Energy"));
    }

    [Fact]
    public void Waiting_clothes_are_recalled_once_a_day_however_often_they_are_scheduled()
    {
        using var game = TestGame.AfterTutorial();
        game.Manager<LocationsController>().Progress.progress[1].clothesStates[0].isAvailable = true;
        var lunches = Enumerable.Range(5, 5).Select(day => new DateTime(2027, 1, day, 12, 30, 0));

        // Three dressing items schedule the reminders while the game still has the focus. Leaving
        // then schedules them again, which must not double the five lunches.
        game.Fire(new OnSlotFired { Result = [SlotMachineItem.Dressing, SlotMachineItem.Dressing, SlotMachineItem.Dressing] });
        Assert.Equal(lunches, Times(game, "Notif_Dressing"));

        game.Runtime.SetFocused(false);
        Assert.Equal(lunches, Times(game, "Notif_Dressing"));
    }

    [Fact]
    public void A_resting_wheel_is_announced_and_the_next_start_cancels_what_the_last_one_left()
    {
        var spun = new GameOptions().Now.AddHours(-1);
        using var game = TestGame.AfterTutorial(
            prepare: save => save.Data.PutData(DailyBonusManager.LastCollectedDailyBonusTimeKey, spun));

        game.Runtime.SetFocused(false);
        // Counted from the last spin, an hour ago, and not from the moment of leaving.
        Assert.Equal([spun.AddHours(game.Manager<DailyBonusManager>().DailyBonusConfig.resetInHours)], Times(game, "Notif_Daily_Bonus"));

        // The focus never comes back before the restart, so it is the start that has to cancel.
        game.Restart();
        Assert.Empty(game.Reminders.Pending);
    }

    [Fact]
    public void Nothing_is_scheduled_before_consent_and_what_falls_due_is_handed_out_once()
    {
        using var game = TestGame.New();
        game.Runtime.SetFocused(false);
        Assert.Empty(game.Reminders.Pending);

        var tea = new Notification("Tea", "", game.Clock.Now.AddHours(1), "", "");
        game.Reminders.RegisterChannel(new NotificationChannel("kitchen", "", "", Importance.Low));
        game.Reminders.Schedule(tea, "kitchen");
        // Asked too early, the queue gives nothing; at the fire time it gives the reminder; asked
        // again for the same time, nothing, since it has been handed out.
        Assert.Equal([null, tea, null], new[] { game.Clock.Now, tea.FireTime, tea.FireTime }.Select(game.Reminders.TakeDue).ToList());
    }

    static IEnumerable<DateTime> Times(TestGame game, string term) =>
        game.Reminders.Pending.Where(reminder => reminder.Text == Localization.Translate($"Push/{term}"))
            .Select(reminder => reminder.FireTime);
}
