namespace Quenloy.Services.Analytics;

/// <summary>Reports each click of the button on its object to the server, under the event that all buttons share.</summary>
public sealed class ButtonClickAnalytics : Component
{
    public required string btnName;

    GameManagerReference<AnalyticsManager> _analyticsManager;

    protected override void OnStart() => Object.Require<Button>().Clicked += Report;

    void Report() =>
        _analyticsManager.Value?.SendCustomEvent("buttonClickEvent", new() { ["name"] = btnName }, AnalyticSystemName.Custom);
}
