using Quenloy.Services.Analytics;
using Quenloy.Services.Analytics.Backends;
using Quenloy.Services.Server;
using Quenloy.Services.Server.Lookup;

namespace Quenloy.Startup;

// The game server and the analytics back-ends. The game plays the same with or without them.
public sealed partial class GameEntry
{
    const string ProductName = "Quenloy";

    readonly AnalyticsManager _analyticsManager = new();
    NakamaAnalyticsSystem? _serverAnalytics;
    SignalAnalytics? _signalAnalytics;

    // Runs on a worker, so it touches neither the data store nor the registry.
    static async Task<NakamaServer> ConnectToNakama(bool isDebug, string deviceId)
    {
        var answer = Balancer.GetServerURL(ProductName, isDebug, https: true);
        if (answer is not { server: { } server, error: null or "" })
        {
            throw new IOException($"The lookup named no server. {answer?.error}".TrimEnd());
        }

        Log.Info($"Connect to game server. Game Id {ProductName} isDebug {isDebug}");
        var key = Application.Settings[NakamaServer.KeySetting];
        return await new NakamaServer(key, server.url, server.port, deviceId, authToken: "", schema: "https").Connect()
            ?? throw new IOException("The login failed.");
    }

    /// <summary>Finds the server and logs in, once. It never fails.</summary>
    async Task ConnectToServer()
    {
        try
        {
            if (!Balancer.IsConfigured)
            {
                throw new IOException("No lookup address is set.");
            }

            var isDebug = _dataStorage.Required.TryGetData(IsDebugBuildKey, false);
            var deviceId = Application.DeviceId;
            Register(await Task.Run(() => ConnectToNakama(isDebug, deviceId)));
            RenewServerAnalytics();
        }
        catch (Exception failure)
        {
            Log.Warning($"Server connect exeption {failure.Message};");
        }
    }

    void CreateAnalytics()
    {
        if (Application.Platform is Platform.Android or Platform.IOS)
        {
            RenewServerAnalytics();
            _analyticsManager.AddSystem(new AppsFlyerAnalyticSystem(Key("attribution.key"), Key("attribution.appStoreId")));
            _analyticsManager.AddSystem(new DevToDevAnalyticSystem(
                Key("game.android.key"),
                Key("game.android.secret"),
                Key("game.ios.key"),
                Key("game.ios.secret"),
                notificationSenderId: null));
            _analyticsManager.AddSystem(new FirebaseAnalyticSystem());
        }

        _signalAnalytics = new SignalAnalytics(Register(_analyticsManager), ManagersHolder.Require<ISignalSystem>());

        static string Key(string name) => Application.Settings[$"analytics.{name}"];
    }

    // The login and the managers finish in either order. The later one's back-end replaces the other, so no event is sent twice.
    void RenewServerAnalytics()
    {
        if (_serverAnalytics is not null)
        {
            _analyticsManager.RemoveSystem(_serverAnalytics);
        }

        _analyticsManager.AddSystem(_serverAnalytics = new NakamaAnalyticsSystem());
    }
}
