namespace Quenloy.Engine.Device.Notifications;

/// <summary>Stands in for a phone's notification service: it keeps the schedule in memory, and its host shows what falls due.</summary>
public sealed class NotificationSchedule : INotificationService
{
    readonly HashSet<string> _channels = [];
    readonly Dictionary<int, Notification> _pending = [];
    int _lastId;

    /// <summary>What is still to come, the earliest first.</summary>
    public List<Notification> Pending => [.. _pending.Values.OrderBy(notification => notification.FireTime)];

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public int Schedule(Notification notification, string channelId)
    {
        if (!_channels.Contains(channelId))
        {
            throw new ArgumentException($"The channel '{channelId}' is not registered.", nameof(channelId));
        }

        _pending[++_lastId] = notification;
        return _lastId;
    }

    public void Cancel(int id) => _pending.Remove(id);

    public void CancelAll() => _pending.Clear();

    /// <summary>Takes one notification whose time has come off the schedule, if there is any.</summary>
    public Notification? TakeDue(DateTime now)
    {
        foreach (var (id, notification) in _pending)
        {
            if (notification.FireTime <= now)
            {
                _pending.Remove(id);
                return notification;
            }
        }

        return null;
    }
}
