using System.Runtime.InteropServices;
using Quenloy.Desktop.Launch;
using Quenloy.Engine.Device.Purchasing;
using static SDL.SDL3;

namespace Quenloy.Desktop.Device;

/// <summary>Puts together the device that the game sees on a desktop.</summary>
static class DesktopDevice
{
    // An id is 32 characters; a file many times that is not one.
    const long MaxIdBytes = 4096;

    /// <summary>Refuses a setting whose value is not one of its choices, so that the slip stops the start before anything is made.</summary>
    /// <exception cref="SettingsException">The first such setting.</exception>
    public static void Check(Settings settings)
    {
        _ = settings.Choice<Platform>("platform");
        _ = settings.Choice<Reachability>("reachability");
        _ = SandboxStore.ModeIn(settings);
    }

    public static DeviceServices Create(LaunchOptions options, Settings settings)
    {
        return new DeviceServices
        {
            Settings = settings,
            Platform = settings.Choice<Platform>("platform"),
            IsInternetReachable = new NetworkStatus(settings.Choice<Reachability>("reachability")).IsReachable,
            Clock = new SystemClock(),
            Random = new Random(),
            DataFolder = options.DataFolder,
            Log = new DesktopLog(Path.Combine(options.DataFolder, DesktopLog.FileName)),
            DeviceId = ReadOrCreateId(Path.Combine(options.DataFolder, "device-id")),
            AppVersion = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(fieldCount: 2),
            IsDebugBuild = options.Debug,
            SystemLanguage = PreferredLanguage(),
            OpenLink = LinkOpener.Open,
        };
    }

    // A random id tells installations apart without saying anything about the machine. One that cannot be read is kept
    // aside and replaced; one that cannot be written (a full disk) serves this run only, and the next start tries again.
    internal static string ReadOrCreateId(string file)
    {
        if (DataFile.ReadText(file, MaxIdBytes) is { } text)
        {
            if (Guid.TryParse(text, out var kept))
            {
                return kept.ToString("N");
            }

            DataFile.SetAside(file, "not a device id");
        }

        var id = Guid.NewGuid().ToString("N");
        try
        {
            DataFile.WriteAtomically(file, id);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device id could not be kept: {failure.Message}");
        }

        return id;
    }

    static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = locales is not null && count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language ?? Localization.Fallback;
    }

    sealed class SystemClock : IClock
    {
        public DateTime Now => DateTime.Now;
    }
}
