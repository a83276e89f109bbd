using Quenloy.Engine.Device.Notifications;

namespace Quenloy.Services.Reminders;

/// <summary>Schedules reminders on one channel of the device's service, and saves the ids that the service gave them.</summary>
public sealed class AndroidNotificationSystem(
    string channelId, string channelName, string channelDescription, string smallIcon, string largeIcon) : INotificationSystem
{
    // Players' saves hold this spelling.
    public const string DataIdsKey = "anroid_notification_ids";

    GameManagerReference<DataStorage> _dataStorage;
    Dictionary<string, int>? _notificationIds;

    public void Initialize()
    {
        Application.Notifications.RegisterChannel(new NotificationChannel(channelId, channelName, channelDescription, Importance.High));
        _dataStorage.Value?.TryGetData(DataIdsKey, out _notificationIds);
    }

    /// <summary>Takes the place of an earlier reminder of this id. It fires once, whatever <paramref name="everyday"/> says.</summary>
    public void RegisterNotification(string id, string title, string text, DateTime fireDate, bool everyday)
    {
        UnregisterNotification(id);
        _notificationIds ??= [];
        var notification = new Notification(title, text, fireDate, smallIcon, largeIcon);
        _notificationIds[id] = Application.Notifications.Schedule(notification, channelId);
        SaveIds();
    }

    public void UnregisterNotification(string id)
    {
        if (_notificationIds is not null && _notificationIds.Remove(id, out var serviceId))
        {
            Application.Notifications.Cancel(serviceId);
            SaveIds();
        }
    }

    public void UnregisterAllNotifications()
    {
        Application.Notifications.CancelAll();

        // The service may give these ids out again, and cancelling by a stale one would then hit another reminder.
        _notificationIds = null;
        SaveIds();
    }

    public bool IsAuthorized() => true;

    public void Authorize(NotificationAuthorizeCallback? callback) => callback?.Invoke(true);

    void SaveIds() => _dataStorage.Value?.PutData(DataIdsKey, _notificationIds);
}
