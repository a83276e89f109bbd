/*
 * Forwards each request to the INotificationSystem it was given and keeps no record of reminders
 * itself. The constructor initialises that system, so it must be ready for Initialize when passed
 * in, and callers need not call it again. Log lines follow the forwarded call, so a call that
 * throws leaves no line claiming success.
 */
namespace Quenloy.Services.Reminders;

/// <summary>The game's way to the platform's reminders; it logs whatever is scheduled or cancelled.</summary>
public sealed class NotificationsManager : IGameManager
{
    readonly INotificationSystem _notificationSystem;

    public NotificationsManager(INotificationSystem notificationSystem)
    {
        _notificationSystem = notificationSystem;
        // On Android this registers the channel and loads the saved ids, which later cancelling
        // depends on.
        notificationSystem.Initialize();
    }

    public void RegisterNotification(string id, string title, string text, DateTime fireDate, bool everyday)
    {
        _notificationSystem.RegisterNotification(id, title, text, fireDate, everyday);
        Log.Info($"Notification was registered: id={id} title={title} text={text} fireDate={fireDate} everyday={everyday}");
    }

    public void UnregisterNotification(string id)
    {
        _notificationSystem.UnregisterNotification(id);
        Log.Info($"Notification with id {id} was unregistered");
    }

    public void UnregisterAllNotifications()
    {
        _notificationSystem.UnregisterAllNotifications();
        Log.Info("All notifications was unregistered");
    }

    public bool IsAuthorized() => _notificationSystem.IsAuthorized();

    public void Authorize(NotificationAuthorizeCallback? callback) => _notificationSystem.Authorize(callback);
}
