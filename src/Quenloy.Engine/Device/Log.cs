using System.Globalization;
using System.Text;

namespace Quenloy.Engine.Device;

/// <summary>The running game's log.</summary>
/// <remarks>
/// Every line has its secrets taken out and its control characters escaped, and the lines of a message after its first
/// are indented, so that a line of the log that begins at its left edge is always one that the game wrote.
/// </remarks>
public static class Log
{
    /// <summary>The most of a text from outside that a line quotes. An answer may be of any size, and its start tells enough.</summary>
    public const int QuotedLength = 500;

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

    /// <summary>
    /// A text from outside the game, such as a server's answer or a failure's message that quotes one, as a line may hold
    /// it: its secrets taken out, every control character escaped, line breaks too, and cut to <see cref="QuotedLength"/>.
    /// </summary>
    public static string Quote(string? text)
    {
        // Secrets come out before the cut, which could leave half of one that the redaction would no longer know.
        var quoted = Escape(Redaction.Redact(text ?? ""), lineBreaks: true);
        if (quoted.Length <= QuotedLength)
        {
            return quoted;
        }

        // A cut between the halves of a character would leave a half that no reader can show.
        var kept = char.IsHighSurrogate(quoted[QuotedLength - 1]) ? QuotedLength - 1 : QuotedLength;
        return $"{quoted[..kept]}… ({quoted.Length - kept} more characters)";
    }

    static string Escape(string text, bool lineBreaks)
    {
        if (!text.Any(IsUnprintable))
        {
            return text;
        }

        var escaped = new StringBuilder(text.Length + 16);
        foreach (var character in text)
        {
            escaped.Append(character switch
            {
                '\n' when !lineBreaks => "\n    ",
                '\t' when !lineBreaks => "\t",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                '\0' => "\\0",
                _ when IsUnprintable(character) => $"\\u{(int)character:X4}",
                _ => character.ToString(),
            });
        }

        return escaped.ToString();
    }

    // Control characters end, overwrite or hide lines; format characters reorder what a reader sees of them.
    static bool IsUnprintable(char character) =>
        char.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    static void Write(LogLevel level, string message)
    {
        message = Escape(Redaction.Redact(message), lineBreaks: false);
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
