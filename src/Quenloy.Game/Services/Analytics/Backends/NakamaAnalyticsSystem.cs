/*
 * Sends events to the game server as saveMetrics requests, whose values Describe packs into one
 * JSON text. Initialize looks up the server connection once, and CustomEvent depends on it.
 * PurchaseEvent has no request of its own but goes through CustomEvent.
 */
using System.Globalization;
using Newtonsoft.Json;
using Quenloy.Services.Server;
using Quenloy.Services.Server.Requests;

namespace Quenloy.Services.Analytics.Backends;

/// <summary>Sends events to the game server. One that finds no server when it is initialized stays silent for good.</summary>
public sealed class NakamaAnalyticsSystem : AnalyticSystem
{
    const string SaveCommand = "saveMetrics";

    ServerCommunication? _serverCommunication;

    static string PlatformText => Application.Platform switch
    {
        Platform.Android => "android",
        Platform.IOS => "ios",
        _ => "desktop",
    };

    public override void Initialize()
    {
        Log.Info("[NakamaAnalyticsSystem] Initialize!");
        name = AnalyticSystemName.Custom;
        _serverCommunication = ManagersHolder.Find<NakamaServer>()?.ServerCommunication;
        if (_serverCommunication is null)
        {
            Log.Info("[NakamaAnalyticsSystem] Unable to get NakamaServer");
        }
    }

    /// <summary>
    /// Without a connection the arguments are not evaluated either, so no JSON is built.
    /// </summary>
    public override void CustomEvent(string eventName, EventParameters eventParams) =>
        _serverCommunication?.SendRequest(SaveCommand, new MetricData { eventName = eventName, jsonData = Describe(eventParams) });

    public override void PurchaseEvent(string transactionId, float inAppPrice, string inAppName, string inAppCurrencyISOCode) =>
        CustomEvent("purchaseEvent", new()
        {
            ["transactionId"] = transactionId,
            ["inAppName"] = inAppName,
            ["inAppPrice"] = inAppPrice,
            ["inAppCurrencyISOCode"] = inAppCurrencyISOCode,
        });

    public override void EndSessionEvent() => Log.Info("[NakamaAnalyticsSystem] EndSessionEvent!");

    /// <summary>
    /// AsTexts makes a new dictionary, so the two members added here do not reach the caller's
    /// parameters. They replace values of the same name. On Android, bet = 5 gives "bet":"5" and
    /// "platform":"android", followed by the date; numbers too are written as texts.
    /// </summary>
    static string Describe(EventParameters eventParams)
    {
        var members = eventParams.AsTexts();
        members["platform"] = PlatformText;
        members["originalDate"] = Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        return JsonConvert.SerializeObject(members);
    }
}
