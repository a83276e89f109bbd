using Quenloy.Engine.Device.Advertising;
using Quenloy.Engine.Device.Analytics;
using Quenloy.Engine.Device.Notifications;
using Quenloy.Engine.Device.Purchasing;

namespace Quenloy.Engine.Device;

/// <summary>Everything outside the game, as a host provides it.</summary>
public sealed record DeviceServices
{
    public required IClock Clock { get; init; }

    public required Random Random { get; init; }

    /// <summary>The folder that keeps the player's data between starts.</summary>
    public required string DataFolder { get; init; }

    public required ILogSink Log { get; init; }

    public string ContentFolder { get; init; } = Assets.ContentFolder.Locate();

    public Platform Platform { get; init; } = Platform.Android;

    public string DeviceId { get; init; } = "unknown-device";

    public DeviceDescription Description { get; init; } = new();

    public string AppVersion { get; init; } = "1.0";

    public bool IsDebugBuild { get; init; }

    /// <summary>The two-letter code of the system's language.</summary>
    public string SystemLanguage { get; init; } = "en";

    public Func<bool> IsInternetReachable { get; init; } = () => false;

    public Action<string> OpenLink { get; init; } = _ => { };

    public Settings Settings { get; init; } = Settings.Empty;

    /// <summary>Makes the store, when the game first turns to it.</summary>
    public Func<IStore> CreateStore { get; init; } = () => new SandboxStore();

    /// <summary>Makes the ad network, when the game first turns to it.</summary>
    public Func<IAdNetwork> CreateAdNetwork { get; init; } = () => new HouseAdNetwork();

    /// <summary>Makes the analytics services, when the game first turns to them.</summary>
    public Func<AnalyticsServices> CreateAnalytics { get; init; } = AnalyticsJournal.Open;

    public INotificationService Notifications { get; init; } = new NotificationSchedule();

    /// <summary>Makes a client for web requests that gives each up after the time asked for.</summary>
    public Func<TimeSpan, HttpClient> CreateHttpClient { get; init; } = timeout => new HttpClient { Timeout = timeout };

    /// <summary>Starts work that the frame should not wait for. A simulated device does it at once, so that runs repeat.</summary>
    public Func<Action, Task> RunInBackground { get; init; } = Task.Run;
}
