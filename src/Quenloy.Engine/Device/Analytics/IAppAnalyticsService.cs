namespace Quenloy.Engine.Device.Analytics;

/// <summary>Whether a device has all that the app-analytics service needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>A service that counts events of any app.</summary>
public interface IAppAnalyticsService
{
    /// <param name="done">May be called later, and on any thread.</param>
    void CheckDependencies(Action<DependencyStatus> done);

    /// <param name="parameters">Each a long, a double or a string.</param>
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
