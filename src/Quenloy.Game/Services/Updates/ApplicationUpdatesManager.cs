namespace Quenloy.Services.Updates;

/// <summary>Decides whether this version is too old to be played.</summary>
public static class ApplicationUpdatesManager
{
    /// <summary>True only when the server names a newer version; any doubt lets the player in.</summary>
    /// <remarks>The server stores a decimal number, so 1.10 is older than 1.9. Android's entry decides on every platform.</remarks>
    public static async Task<bool> CheckForUpdate()
    {
        try
        {
            var settings = await VersionProvider.GetAndroidSettings();
            return Application.Version.ToFloat() < settings?.productionVersion;
        }
        catch (Exception failure)
        {
            Log.Warning(Log.Quote(failure.Message));
            return false;
        }
    }
}
