namespace Quenloy.Services.Analytics;

/// <summary>Reports each click of the button on its object to the server, as an event of its own.</summary>
public sealed class SignalAnalyticsButton : Component
{
    public required string eventName;

    protected override void OnStart() => Object.Require<Button>().Clicked += Report;

    void Report() => SignalBus.Fire(new AnalyticsSignal { EventName = eventName, AnalyticSystems = [AnalyticSystemName.Custom] });
}
