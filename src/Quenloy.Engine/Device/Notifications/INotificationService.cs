namespace Quenloy.Engine.Device.Notifications;

/// <summary>How much a channel's notifications may disturb.</summary>
public enum Importance
{
    Low = 2,
    Default = 3,
    High = 4,
}

/// <summary>A kind of notification, as the device's settings list it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, Importance Importance);

/// <summary>A message for the device to show at a local time.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon);

/// <summary>The device's local notifications.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Returns the id by which the notification can be cancelled.</summary>
    int Schedule(Notification notification, string channelId);

    void Cancel(int id);

    void CancelAll();
}
