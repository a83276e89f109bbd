namespace Quenloy.Services.Reminders;

/// <summary>Hears whether the player allows notifications.</summary>
public delegate void NotificationAuthorizeCallback(bool authorized);

/// <summary>One platform's way of scheduling reminders, by the game's own ids.</summary>
public interface INotificationSystem
{
    void Initialize();

    void RegisterNotification(string id, string title, string text, DateTime fireDate, bool everyday);

    void UnregisterNotification(string id);

    void UnregisterAllNotifications();

    bool IsAuthorized();

    void Authorize(NotificationAuthorizeCallback? callback);
}
