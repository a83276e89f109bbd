using Quenloy.Services.Server;

namespace Quenloy.Services.Updates;

/// <summary>Reads the current production versions from the game server. Without a server there are none.</summary>
public static class VersionProvider
{
    const string Collection = "ApplicationSetup";

    public static async Task<AndroidSettings?> GetAndroidSettings()
    {
        var settings = await Read<AndroidSettings>();
        Log.Info($"androidSettings = {settings?.productionVersion}");
        return settings;
    }

    public static Task<IOSSettings?> GetIOSSettings() => Read<IOSSettings>();

    static async Task<T?> Read<T>()
        where T : class =>
        ManagersHolder.Get<NakamaServer>() is { } server ? await server.ReadDataAsync<T>(Collection, typeof(T).Name, userId: "") : null;
}
