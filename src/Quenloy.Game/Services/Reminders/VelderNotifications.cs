/*
 * Keeps reminders pending only for the time the player is away: losing focus registers the whole
 * set, and regaining it cancels everything. Initialize must run once to keep the object across
 * scenes, clear what an earlier run left and listen for spins. Each Remind method works out its
 * own times and skips what does not apply, and Register translates the texts at scheduling time.
 * Without a NotificationsManager nothing is scheduled.
 */
using Quenloy.Locations;
using Quenloy.MainScreen.Wheel;
using Quenloy.Slot;

namespace Quenloy.Services.Reminders;

/// <summary>Schedules the reminders when the player leaves the game, and cancels them on return.</summary>
public sealed class VelderNotifications : Component
{
    const string NotificationTitleKey = "Push/Push_Title";
    const string EnergyNotificationId = "EnergyNotification";
    const string EnergyNotificationTextKey = "Push/Notif_Full_Energy";
    const string RemindNotificationId = "RemindNotification";
    const string RemindNotificationTextKey = "Push/Notif_Return_To_Game";
    const string DressingNotificationId = "DressingNotification";
    const string DressingNotificationTextKey = "Push/Notif_Dressing";
    const string DailyBonusNotificationId = "DailyBonusNotification";
    const string DailyBonusNotificationTextKey = "Push/Notif_Daily_Bonus";
    const string EveningNotificationIdPrefix = "EveningNotification_";
    const string EveningNotificationTextTemplate = "Push/Evening/Text_{0}";
    const int EveningNotificationsTextKeyCount = 7;
    const int EveningWeeks = 10;
    const int DressingDays = 5;

    static readonly TimeSpan LongAbsence = TimeSpan.FromHours(72);
    static readonly TimeSpan Lunchtime = new(12, 30, 0);
    static readonly TimeSpan Evening = new(18, 25, 0);

    GameManagerReference<EnergyManager> _energyManager;
    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<DailyBonusManager> _dailyBonusManager;
    GameManagerReference<LocationsController> _locationsController;

    // There is none before the player has consented and the managers are built.
    static NotificationsManager? Manager => ManagersHolder.Find<NotificationsManager>();

    public void Initialize()
    {
        Object.KeepAcrossScenes();
        Manager?.UnregisterAllNotifications();
        this.Subscribe<OnSlotFired>(OnSpin);
    }

    public void RegisterNotifications()
    {
        RemindOfFullEnergy();
        Register(RemindNotificationId, RemindNotificationTextKey, Clock.Now + LongAbsence);
        RemindOfClothes();
        RemindOfTheWheel();
        RemindEveryEvening();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            Manager?.UnregisterAllNotifications();
        }
        else if (Manager is not null)
        {
            RegisterNotifications();
        }
    }

    /// <summary>
    /// When Manager is null, the arguments are not evaluated either, so no text is translated.
    /// </summary>
    static void Register(string id, string term, DateTime fireDate) => Manager?.RegisterNotification(
        id, Localization.Translate(NotificationTitleKey), Localization.Translate(term), fireDate, everyday: false);

    static void RemindEveryEvening()
    {
        var now = Clock.Now;
        // At 18:00 the first reminder is today at 18:25; from 18:25 onwards it is tomorrow, so the
        // time is never already past.
        var first = now.Date.AddDays(now.TimeOfDay < Evening ? 0 : 1) + Evening;
        // Ten shuffles of seven texts give 70 consecutive evenings, with ids ending in 1 to 70.
        // Each block of seven uses every text once, so a text can repeat on successive evenings
        // only where two blocks meet.
        foreach (var (day, text) in Enumerable.Range(0, EveningWeeks).SelectMany(_ => ShuffledTexts()).Index())
        {
            Register(EveningNotificationIdPrefix + (day + 1), string.Format(EveningNotificationTextTemplate, text), first.AddDays(day));
        }
    }

    static List<int> ShuffledTexts()
    {
        var texts = Enumerable.Range(1, EveningNotificationsTextKeyCount).ToList();
        ListExtensions.Shuffle(texts);
        return texts;
    }

    void OnSpin(OnSlotFired spin)
    {
        if (spin.Result.Triple == SlotMachineItem.Dressing)
        {
            // Uses the same ids as the set registered on losing focus, so on Android the later
            // registration replaces these.
            RemindOfClothes();
        }
    }

    void RemindOfFullEnergy()
    {
        var energy = _wallet.Required.GetCurrency(VelderCurrencyType.Energy);
        if (_energyManager.Value is { } clock && energy < clock.MaxEnergy)
        {
            // The next tick comes after TimeLeft, so only what is still missing beyond it costs
            // full cooldowns. With a maximum of 30, energy 12 and 5 per tick, 13 remain, which
            // takes 3 more ticks. Max keeps the count at zero when the next tick already fills the
            // energy.
            var missingAfterNextTick = Math.Max(0, clock.MaxEnergy - (int)energy - clock.TickEnergyAmount);
            // The cast avoids integer division, which would drop the last, partly needed tick.
            var furtherTicks = Math.Ceiling((double)missingAfterNextTick / clock.TickEnergyAmount);
            var wait = clock.TimeLeft + TimeSpan.FromSeconds(clock.CooldownSeconds * furtherTicks);
            Register(EnergyNotificationId, EnergyNotificationTextKey, Clock.Now + wait);
        }
    }

    void RemindOfClothes()
    {
        var girls = _locationsController.Value?.Progress.progress ?? [];
        // No controller, or no available item, means no clothes reminder.
        if (!girls.Exists(girl => girl.clothesStates.Exists(item => item.isAvailable)))
        {
            return;
        }

        for (var day = 0; day < DressingDays; day++)
        {
            // Day 0 is tomorrow at 12:30 and day 4 the fifth day from now. Adding the day to the
            // id keeps the five from replacing one another.
            Register(DressingNotificationId + day, DressingNotificationTextKey, Clock.Now.Date.AddDays(day + 1) + Lunchtime);
        }
    }

    void RemindOfTheWheel()
    {
        // The pattern also fails on null, so a missing manager or a wait that is already over
        // schedules nothing.
        if (_dailyBonusManager.Value?.GetTimeLeft() is { Ticks: > 0 } left)
        {
            Register(DailyBonusNotificationId, DailyBonusNotificationTextKey, Clock.Now + left);
        }
    }
}
