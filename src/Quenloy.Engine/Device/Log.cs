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

    /// <summary>Calls each handler of an event, so that one that fails is logged and the others still run.</summary>
    public static void GuardEach<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in handlers?.GetInvocationList() ?? [])
        {
            Guard((Action<T>)handler, argument);
        }
    }

    /// <inheritdoc cref="GuardEach{T}(Action{T}?, T)"/>
    public static void GuardEach<T1, T2>(Action<T1, T2>? handlers, T1 first, T2 second)
    {
        foreach (var handler in handlers?.GetInvocationList() ?? [])
        {
            var call = (Action<T1, T2>)handler;
            Guard(arguments => call(arguments.first, arguments.second), (first, second));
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
