using System.Collections.Concurrent;

namespace Quenloy.Playtest.Simulation;

/// <summary>Keeps what the game logs, and tells the errors that were announced from those that were not.</summary>
public sealed class RecordedLog(TextWriter? echo = null) : ILogSink
{
    readonly ConcurrentQueue<(LogLevel Level, string Message)> _lines = new();
    readonly ConcurrentBag<string> _expected = [];

    public IReadOnlyList<string> Infos => At(LogLevel.Info);

    public IReadOnlyList<string> Warnings => At(LogLevel.Warning);

    public IReadOnlyList<string> Errors => At(LogLevel.Error);

    public IReadOnlyList<string> UnexpectedErrors => [.. Errors.Where(error => !_expected.Any(error.Contains))];

    /// <summary>The expected fragments that no error has held.</summary>
    public IReadOnlyList<string> MissingErrors => [.. _expected.Where(fragment => !Errors.Any(error => error.Contains(fragment)))];

    /// <summary>Announces an error, past or to come, whose message holds this fragment.</summary>
    public void ExpectError(string fragment) => _expected.Add(fragment);

    public void Write(LogLevel level, string message)
    {
        _lines.Enqueue((level, message));
        echo?.WriteLine($"[{level}] {message}");
    }

    /// <summary>The unexpected errors for a report: one that comes in every frame is listed once.</summary>
    public string DescribeErrors() => string.Join(
        Environment.NewLine,
        UnexpectedErrors.CountBy(error => error).Select(error => $"error{(error.Value > 1 ? $" (x{error.Value})" : "")}: {error.Key}"));

    List<string> At(LogLevel level) => [.. _lines.Where(line => line.Level == level).Select(line => line.Message)];
}
