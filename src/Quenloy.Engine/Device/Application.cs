using Quenloy.Engine.Device.Advertising;
using Quenloy.Engine.Device.Analytics;
using Quenloy.Engine.Device.Notifications;

namespace Quenloy.Engine.Device;

/// <summary>What the game may know and ask of the program that it runs in.</summary>
public static class Application
{
    public static Platform Platform => Device.Platform;

    public static string DeviceId => Device.DeviceId;

    public static DeviceDescription Description => Device.Description;

    public static string Version => Device.AppVersion;

    public static bool IsDebugBuild => Device.IsDebugBuild;

    public static string DataFolder => Device.DataFolder;

    public static bool IsInternetReachable => Device.IsInternetReachable();

    public static Settings Settings => Device.Settings;

    public static IAdNetwork Ads => Runtime.Current.Local<AdLink>().Network;

    public static AnalyticsServices Analytics => Runtime.Current.Local<AnalyticsLink>().Services;

    public static INotificationService Notifications => Device.Notifications;

    static DeviceServices Device => Runtime.Current.Device;

    public static void OpenLink(string url) => Device.OpenLink(url);

    /// <summary>
    /// The most that the answer to a web request may hold. Every service that the game asks answers in a few hundred
    /// bytes, so a larger answer is a fault or a hostile server, and it is refused before it can fill the memory.
    /// </summary>
    public const int MaxAnswerBytes = 1 << 20;

    /// <summary>A client for web requests, which the caller disposes. An answer over <see cref="MaxAnswerBytes"/> fails it.</summary>
    public static HttpClient CreateHttpClient(TimeSpan timeout)
    {
        var client = Device.CreateHttpClient(timeout);
        client.MaxResponseContentBufferSize = MaxAnswerBytes;
        return client;
    }

    /// <summary>Whether a request failed because its answer was over <see cref="MaxAnswerBytes"/>, also where a library wrapped that.</summary>
    public static bool IsAnswerTooLarge(Exception? failure) =>
        failure is HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded }
        || (failure is not null && IsAnswerTooLarge(failure.InnerException));

    /// <summary>Runs short, self-contained work, such as writing a file, off the main thread.</summary>
    public static Task RunInBackground(Action work) => Device.RunInBackground(work);

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    /// <summary>Makes the program end, whenever it does, with a code that tells its caller that the game failed.</summary>
    public static void ReportFailure() => Runtime.Current.ExitCode = 1;

    sealed class AnalyticsLink
    {
        public AnalyticsServices Services { get; } = Device.CreateAnalytics();
    }

    sealed class AdLink
    {
        public IAdNetwork Network { get; } = Device.CreateAdNetwork();
    }
}
