namespace Quenloy.Engine.Device;

/// <summary>What the game may know and ask of the program that it runs in.</summary>
public static class Application
{
    public static Platform Platform => Device.Platform;

    public static string DeviceId => Device.DeviceId;

    public static string Version => Device.AppVersion;

    public static bool IsDebugBuild => Device.IsDebugBuild;

    public static string DataFolder => Device.DataFolder;

    public static bool IsInternetReachable => Device.IsInternetReachable();

    static DeviceServices Device => Runtime.Current.Device;

    public static void OpenLink(string url) => Device.OpenLink(url);

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
