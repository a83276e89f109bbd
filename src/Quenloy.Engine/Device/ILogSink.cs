namespace Quenloy.Engine.Device;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go. Called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
