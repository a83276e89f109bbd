using System.Globalization;

namespace Quenloy.Services.Connection;

/// <summary>Reads the time from the date header of a web server's answer, whatever its status.</summary>
public sealed class TimeProvider : ITimeProvider
{
    public const string AddressSetting = "networkTime.url";

    const string DateFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(2);

    /// <exception cref="FormatException">The text is not a date in the one standard form.</exception>
    public static DateTime Parse(string source) =>
        DateTime.ParseExact(source, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);

    public static string? GetDateResponse(HttpResponseMessage response) =>
        response.Headers.NonValidated.TryGetValues("date", out var values) ? values.FirstOrDefault() : null;

    public static void LogError(string methodName, Exception exception) =>
        Log.Warning($"[{nameof(TimeProvider)}] {methodName} {exception.GetType().Name}. Message = {exception.Message}.");

    public DateTime? GetCurrentTime()
    {
        if (Application.IsDebugBuild)
        {
            return Clock.Now;
        }

        if (!Application.IsInternetReachable || !Uri.TryCreate(Application.Settings[AddressSetting], UriKind.Absolute, out var address))
        {
            return null;
        }

        try
        {
            using var client = Application.CreateHttpClient(Timeout);
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            using var response = client.Send(request, HttpCompletionOption.ResponseHeadersRead);
            return GetDateResponse(response) is { } date ? Parse(date) : null;
        }
        catch (Exception failure)
            when (failure is HttpRequestException or OperationCanceledException or FormatException or NotSupportedException)
        {
            return null;
        }
    }
}
