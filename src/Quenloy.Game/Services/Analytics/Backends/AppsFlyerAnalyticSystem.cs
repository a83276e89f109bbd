/*
 * Passes events and purchases to the attribution service as named sets of text values. Initialize
 * sets the key and the app id, starts the service and raises _isInitialized last. CustomEvent logs
 * and drops whatever comes before that.
 */
using System.Globalization;
using Quenloy.Engine.Device.Analytics;

namespace Quenloy.Services.Analytics.Backends;

/// <summary>Sends events and revenue to the attribution service.</summary>
public sealed class AppsFlyerAnalyticSystem(string devKey, string appStoreId) : AnalyticSystem
{
    const string CallbackReceiver = "AttributionCallbacks";

    public string AppStoreId => appStoreId;

    static IAttributionService Service => Application.Analytics.Attribution;

    public override void Initialize()
    {
        Log.Info("AppsFlyer: INIT-1");
        name = AnalyticSystemName.AppsFlyer;
        Service.SetDeveloperKey(devKey);
        Service.SetAppId(Application.Settings["app.identifier"]);
        Service.Start(devKey, CallbackReceiver);
        _isInitialized = true;
        Log.Info("AppsFlyer: INIT-2");
    }

    public override void CustomEvent(string eventName, EventParameters eventParams)
    {
        if (!_isInitialized)
        {
            Log.Info("[AppsFlyerAnalyticSystem] not Initialized !!! return! ;");
            return;
        }

        Log.Info($"[AppsFlyerAnalyticSystem] CustomEvent eventName : {eventName} ;");
        // The service takes texts: an int 5 arrives as "5" and a null value as an empty text.
        Service.TrackRichEvent(eventName, eventParams.AsTexts());
    }

    /// <summary>
    /// The price is turned to text in the invariant culture, so 4.99 is sent as "4.99" even where
    /// the device writes 4,99.
    /// </summary>
    public override void PurchaseEvent(string transactionId, float inAppPrice, string inAppName, string inAppCurrencyISOCode) =>
        Service.TrackRichEvent("af_purchase", new OrderedDictionary<string, string>
        {
            ["af_content_id"] = transactionId,
            ["af_content_type"] = inAppName,
            ["af_revenue"] = inAppPrice.ToString(CultureInfo.InvariantCulture),
            ["af_currency"] = inAppCurrencyISOCode,
        });

    public override void EndSessionEvent() { }
}
