/*
 * Passes events, real payments, the session and the tutorial to the game-analytics service.
 * Initialize must run first: it starts the service, opens the session that EndSessionEvent closes
 * and sets the flag without which CustomEvent sends nothing. Tutorial progress goes through one
 * numeric call, in which two negative codes mark start and end.
 */
using Quenloy.Engine.Device.Analytics;

namespace Quenloy.Services.Analytics.Backends;

/// <summary>Sends events, payments and the tutorial's progress to the game-analytics service.</summary>
/// <remarks>All platforms report under the Android keys, so that their figures stand together.</remarks>
public sealed class DevToDevAnalyticSystem(
    string androidAppKey, string androidSecretKey, string iosAppKey, string iosSecretKey, string? notificationSenderId) : AnalyticSystem
{
    /// <summary>
    /// Must stay below 1, so that no step number that TutorialStepEvent lets through can collide
    /// with -1 or -2.
    /// </summary>
    const int TutorialStarted = -1;
    const int TutorialFinished = -2;

    public (string App, string Secret) IosKeys => (iosAppKey, iosSecretKey);

    public string? NotificationSenderId => notificationSenderId;

    static IGameAnalyticsService Service => Application.Analytics.Game;

    public override void Initialize()
    {
        name = AnalyticSystemName.DevToDev;
        Service.Initialize(androidAppKey, androidSecretKey);
        Service.StartSession();
        _isInitialized = true;
        if (Application.IsDebugBuild)
        {
            Service.EnableLog();
        }
    }

    public override void CustomEvent(string eventName, EventParameters eventParams)
    {
        if (_isInitialized)
        {
            // An int stays an int; Typed logs and leaves out floats and enums.
            Service.CustomEvent(eventName, eventParams.Typed(widenIntegers: false));
        }
    }

    public override void PurchaseEvent(string transactionId, float inAppPrice, string inAppName, string inAppCurrencyISOCode) =>
        Service.RealPayment(transactionId, inAppPrice, inAppName, inAppCurrencyISOCode);

    public override void EndSessionEvent() => Service.EndSession();

    public override void TutorialStartEvent() => Service.Tutorial(TutorialStarted);

    public override void TutorialStepEvent(int stepNumber)
    {
        // SignalAnalytics numbers hints -1, which would pass for TutorialStarted if it went
        // through.
        if (stepNumber > 0)
        {
            Service.Tutorial(stepNumber);
        }
    }

    public override void TutorialEndEvent() => Service.Tutorial(TutorialFinished);
}
