/*
 * Parses the command line into an immutable record, from which Program decides between help and
 * play. Parse walks a queue of words, and an option that needs a value takes the next word from
 * the same queue through TakeValue. Malformed input ends in a LaunchException, which Program
 * prints as one line.
 */
using System.Globalization;
using SkiaSharp;

namespace Quenloy.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public const string Usage = """
        Quenloy: spin, give, talk and collect at an evening arts academy.

        Options:
          --data-dir DIR    where the save, preferences and log are kept (default: your data folder)
          --size WxH        the window's size, for example 540x960 (default: fits the display)
          --settings FILE   a JSON file whose entries replace those of content/settings.jsonc
          --debug           run as a debug build, with the developer console
          --help            show this text
        """;

    public const int SmallestSide = 160;
    const int LargestSide = 8192;

    /// <summary>
    /// DoNotVerify returns the path even when the system's folder does not exist yet, where the
    /// default would return an empty string; DataFolderLock creates what is missing.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quenloy");

    public SKSizeI? Size { get; init; }
    public string? SettingsFile { get; init; }
    public bool Debug { get; init; }
    public bool Help { get; init; }

    /// <summary>
    /// A later option overrides an earlier one of the same name, and --help does not stop the
    /// parsing, so an unknown word after it still throws. "--data-dir --debug" throws too, as a
    /// value may not start with two dashes.
    /// </summary>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(TakeValue(option, rest)) },
                "--size" => options with { Size = ParseSize(TakeValue(option, rest)) },
                "--settings" => options with { SettingsFile = TakeValue(option, rest) },
                "--debug" => options with { Debug = true },
                "--help" or "-h" => options with { Help = true },
                _ => throw new LaunchException($"Unknown option '{option}'. Try --help."),
            };
        }

        return options;
    }

    /// <summary>Takes the word that follows an option, which must not be another option.</summary>
    public static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new LaunchException($"{option} needs a value. Try --help.");

    /// <summary>
    /// "540x960" splits into two valid sides; "540x960x2" has three parts and "100x960" a side
    /// below 160, so both throw.
    /// </summary>
    public static SKSizeI ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height] && IsSide(width, out var w) && IsSide(height, out var h)
            ? new SKSizeI(w, h)
            : throw new LaunchException($"--size takes WxH with sides from {SmallestSide} to {LargestSide}, not '{text}'.");

    /// <summary>
    /// NumberStyles.None admits digits alone, so signs and spaces are refused.
    /// </summary>
    static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is >= SmallestSide and <= LargestSide;
}
