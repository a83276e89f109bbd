namespace Quenloy.Services.Analytics;

/// <summary>An event to be reported just as it is.</summary>
public sealed class AnalyticsSignal : Signal
{
    public required string EventName { get; init; }

    public EventParameters EventParams { get; init; } = [];

    public required AnalyticSystemName[] AnalyticSystems { get; init; }
}
