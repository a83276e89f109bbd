namespace Quenloy.Services.Analytics;

/// <summary>The back-ends that an event can be addressed to.</summary>
public enum AnalyticSystemName
{
    Facebook = 0,
    DevToDev = 1,
    AppsFlyer = 2,
    Firebase = 3,

    /// <summary>The game's own server.</summary>
    Custom = 4,
}
