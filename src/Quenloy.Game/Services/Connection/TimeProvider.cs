using System.Globalization;

namespace Quenloy.Services.Connection;

/// <summary>Reads the time from the date header of a web server's answer, whatever its status.</summary>
public sealed class TimeProvider : ITimeProvider
{
    public const string AddressSetting = "networkTime.url";

    const string DateFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(2);
    static readonly TimeSpan AheadGrace = TimeSpan.FromSeconds(1);

    // Written by the worker, read once it has finished.
    Task? _ahead;
    DateTime? _aheadAnswer;
    DateTime _aheadArrival;

    /// <exception cref="FormatException">The text is not a date in the one standard form.</exception>
    public static DateTime Parse(string source) =>
        DateTime.ParseExact(source, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);

    public static string? GetDateResponse(HttpResponseMessage response) =>
        response.Headers.NonValidated.TryGetValues("date", out var values) ? values.FirstOrDefault() : null;

    public static void LogError(string methodName, Exception exception) =>
        Log.Warning($"[{nameof(TimeProvider)}] {methodName} {exception.GetType().Name}. Message = {exception.Message}.");

    /// <summary>
    /// Sends the request for the next <see cref="GetCurrentTime"/> now, off the main thread, so that the start can wait
    /// for its answer between frames, while the loader plays, rather than in the frame that asks. The request ends at the
    /// same time-out as any other, and the wait at a bound of its own, for a worker that is slow to take the request up.
    /// </summary>
    public Task AskAhead()
    {
        if (Application.IsDebugBuild)
        {
            return Task.CompletedTask;
        }

        _ahead = Application.RunInBackground(() => (_aheadAnswer, _aheadArrival) = (Ask(), Clock.Now));
        return Task.WhenAny(_ahead, Time.Delay((float)(Timeout + AheadGrace).TotalSeconds));
    }

    public DateTime? GetCurrentTime()
    {
        if (Application.IsDebugBuild)
        {
            return Clock.Now;
        }

        // An answer asked for ahead counts from when it came: it is as old as the wait since.
        var ahead = _ahead;
        _ahead = null;
        return ahead is { IsCompletedSuccessfully: true } ? _aheadAnswer + (Clock.Now - _aheadArrival) : Ask();
    }

    static DateTime? Ask()
    {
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
