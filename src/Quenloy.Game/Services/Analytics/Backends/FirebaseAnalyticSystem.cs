/*
 * Logs typed events with the app-analytics service after its dependency check has reported
 * Available. The check answers through a callback, and events that come before the answer are
 * dropped, not queued. Purchases and session ends are not sent.
 */
using Quenloy.Engine.Device.Analytics;

namespace Quenloy.Services.Analytics.Backends;

/// <summary>Sends the events that have parameters to the app-analytics service, once that has said it is ready.</summary>
public sealed class FirebaseAnalyticSystem : AnalyticSystem
{
    public override void Initialize()
    {
        name = AnalyticSystemName.Firebase;
        Application.Analytics.App.CheckDependencies(status =>
        {
            _isInitialized = status == DependencyStatus.Available;
            if (!_isInitialized)
            {
                Log.Error($"Could not resolve all Firebase dependencies: {status}");
            }
        });
    }

    public override void CustomEvent(string eventName, EventParameters eventParams)
    {
        // Counted after Typed has filtered: an event whose one value is a bool ends up empty and
        // is not sent. An int 5 goes out as 5L.
        if (_isInitialized && eventParams.Typed(widenIntegers: true) is { Count: > 0 } parameters)
        {
            Application.Analytics.App.LogEvent(eventName, parameters);
        }
    }

    public override void PurchaseEvent(string transactionId, float inAppPrice, string inAppName, string inAppCurrencyISOCode) { }

    public override void EndSessionEvent() { }
}
