/*
 * Turns the arguments into a command's words, the options of the game, and the settings of the
 * monkey and the benchmark. The constructor does the whole parse in one pass over a queue, from
 * which an option also takes its value, so options and words may mix in any order. Options that
 * shape the game go through Apply, which builds on the Game made so far. A value that cannot be
 * read or is out of range ends the parse with a LaunchException.
 */
using System.Globalization;
using Quenloy.Desktop.Launch;
using Quenloy.Playtest.Scripts;

namespace Quenloy.Playtest;

/// <summary>A command with its operands, and the options that may stand anywhere among them.</summary>
sealed class CommandLine
{
    /// <summary>
    /// A constant, so Script.Steps must be one too. The defaults of --seeds and --minutes are
    /// written out here and must change together with the initializers of Seeds and Minutes.
    /// </summary>
    public const string Usage = $"""
        Plays the real game without a screen, on a simulated clock and network.
        Exits with 1 when a step fails or the game logs an error.

          ./playtest run SCRIPT           play a script; '-' reads standard input
          ./playtest play                 play a whole game by taps, three sittings a day; the last line is JSON
          ./playtest shots DIR [NAME...]  write a picture of every screen and window, or of those named ('*' is a wildcard)
          ./playtest bench --window       measure frames, memory and leaks; the last line is JSON
          ./playtest monkey               try to break a new game (odd seed) or a late one (even seed); the last line is JSON

        Options:
          --after-tutorial       begin a script on the slot screen, past the tutorial
          --data DIR             keep the save here (default: a temporary folder)
          --seed N               the random numbers (default: 1)
          --seeds N              how many seeds the monkey plays, counting up from --seed (default: 1)
          --minutes M            how long it plays each, in the game's time (default: 30)
          --runs N               the benchmark in N processes in turn, each figure the median over them
          --cold                 the benchmark with the graphics driver's cache of built programs off, as at a first launch
          --now 2027-01-04T10:00 the time at the start
          --language CODE
          --debug                run as a debug build
          --log                  print the game's log
          --window               play in the real window

        Steps, one a line:
        {Script.Steps}
        """;

    /// <summary>
    /// Holds each option that has passed through Apply, with or without a value; --seeds,
    /// --minutes, --runs and --cold never get here.
    /// </summary>
    readonly HashSet<string> _switches = [];

    public CommandLine(IEnumerable<string> arguments)
    {
        var given = arguments.ToList();
        // Drops --cold, --runs and the word right after --runs: "bench --runs 5 --window --cold"
        // leaves "bench --window". A process started with these words therefore does not ask for
        // further runs itself.
        ForOneRun = [.. given.Where((word, at) => word != "--cold" && word != "--runs" && (at == 0 || given[at - 1] != "--runs"))];
        var rest = new Queue<string>(given);
        while (rest.TryDequeue(out var word))
        {
            // The options named here must be tested before the general "--" branch, as Apply would
            // reject them as unknown.
            if (word == "--seeds")
            {
                Seeds = Count(word, rest);
            }
            else if (word == "--minutes")
            {
                Minutes = Count(word, rest);
            }
            else if (word == "--runs")
            {
                Runs = Count(word, rest);
            }
            else if (word == "--cold")
            {
                Cold = true;
            }
            else if (word.StartsWith("--", StringComparison.Ordinal))
            {
                Game = Apply(word, rest);
            }
            else
            {
                // A lone "-" lacks the second dash and so lands here as a word, which lets "run -"
                // name standard input.
                Words.Add(word);
            }
        }
    }

    public List<string> Words { get; } = [];

    public GameOptions Game { get; } = new();

    public int Seeds { get; private set; } = 1;

    public int Minutes { get; private set; } = 30;

    /// <summary>The benchmark's runs, each in a process of its own; none asked for is one in this process.</summary>
    public int? Runs { get; private set; }

    public bool Cold { get; private set; }

    /// <summary>The arguments as given, less those that ask for runs in processes of their own.</summary>
    public List<string> ForOneRun { get; }

    public bool AfterTutorial => _switches.Contains("--after-tutorial");

    public bool InWindow => _switches.Contains("--window");

    public bool Help => _switches.Contains("--help");

    static T Value<T>(string option, Queue<string> rest)
        where T : IParsable<T>
    {
        // Parsed by the invariant culture, so that numbers and dates read the same whatever the
        // machine's locale.
        var text = LaunchOptions.TakeValue(option, rest);
        return T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new LaunchException($"{option} cannot be '{text}'. Try --help.");
    }

    /// <summary>
    /// Zero and negative numbers are refused: "--runs 0" throws, "--runs 1" gives 1.
    /// </summary>
    static int Count(string option, Queue<string> rest) =>
        Value<int>(option, rest) is > 0 and var count ? count : throw new LaunchException($"{option} must be 1 or more.");

    /// <summary>
    /// Clock.Latest itself is already out of range, hence the message names the year before it as
    /// the last.
    /// </summary>
    static DateTime Start(DateTime time) =>
        time >= Clock.Earliest && time < Clock.Latest
            ? time
            : throw new LaunchException($"--now must fall in the years {Clock.Earliest.Year} to {Clock.Latest.Year - 1}, not {time:yyyy-MM-ddTHH:mm}.");

    static string Language(string code) =>
        Localization.Languages.Contains(code)
            ? code
            : throw new LaunchException($"--language is one of {string.Join(", ", Localization.Languages)}, not '{code}'.");

    /// <summary>
    /// Returns a changed copy and leaves the assignment to the constructor. Different options add
    /// up, and of a repeated one the last wins: "--seed 3 --seed 7" plays seed 7. The three plain
    /// switches return Game as it is, since being in the set is all that their properties look for.
    /// </summary>
    GameOptions Apply(string option, Queue<string> rest)
    {
        _switches.Add(option);
        return option switch
        {
            "--data" => Game with { DataFolder = Value<string>(option, rest) },
            "--seed" => Game with { Seed = Value<int>(option, rest) },
            "--now" => Game with { Now = Start(Value<DateTime>(option, rest)) },
            "--language" => Game with { Language = Language(Value<string>(option, rest)) },
            "--debug" => Game with { DebugBuild = true },
            "--log" => Game with { Echo = Console.Error },
            "--after-tutorial" or "--window" or "--help" => Game,
            _ => throw new LaunchException($"Unknown option '{option}'. Try --help."),
        };
    }
}
