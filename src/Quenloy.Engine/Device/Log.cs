namespace Quenloy.Engine.Device;

/// <summary>The running game's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs code whose failure must not stop its caller, such as the loop: what it throws is logged.</summary>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    static void Write(LogLevel level, string message)
    {
        message = Redaction.Redact(message);
        if (Runtime.HasCurrent)
        {
            Runtime.Current.Device.Log.Write(level, message);
        }
        else
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    }
}
