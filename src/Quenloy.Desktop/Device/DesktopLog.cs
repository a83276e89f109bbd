namespace Quenloy.Desktop.Device;

/// <summary>Writes the log to the console and to a bounded file.</summary>
sealed class DesktopLog(string path) : ILogSink
{
    public const string FileName = "game.log";

    const int MaxBytes = 512 * 1024;

    readonly BoundedFile _file = new(path, MaxBytes);

    public void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {message}";
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
        _file.Append(line);
    }
}
