/*
 * Collects the methods marked as shots into a table from name to action, then runs the chosen
 * ones. Run picks names through Matching and hands each to Take, which creates a game, lets the
 * shot stage it, saves the picture and checks for errors. Take reports a failure by its result
 * rather than by throwing, so one bad shot does not stop the rest.
 */
using System.Collections.Concurrent;
using System.IO.Enumeration;
using System.Reflection;

namespace Quenloy.Playtest.Shots;

/// <summary>Finds the shots and takes them side by side, each in a game of its own.</summary>
static class ShotRunner
{
    /// <summary>
    /// Private methods count too, which the shots rely on. Two shots of the same name make
    /// ToDictionary throw on first use of this class, so names must be unique across all classes,
    /// the numbers of a series included.
    /// </summary>
    public static SortedDictionary<string, Action<GameDriver>> All { get; } = new(
        typeof(ShotRunner).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .SelectMany(ShotsOf)
            .ToDictionary(),
        StringComparer.Ordinal);

    /// <summary>Takes the named shots, or all of them, and tells whether each went well. A name may end in '*'.</summary>
    public static bool Run(GameOptions options, string folder, IReadOnlyList<string> names)
    {
        // Patterns may overlap, and Distinct keeps a shot from being taken twice and written to
        // the same file.
        var chosen = names.Count == 0 ? [.. All.Keys] : names.SelectMany(Matching).Distinct().ToList();
        // With a window the shots run one after another. Count goes through the whole list, so a
        // failure does not cut the run short.
        if (options.Window is not null)
        {
            return chosen.Count(name => !Take(options, folder, name)) == 0;
        }

        var failures = 0;
        // Names are handed out as workers become free, since some shots take far longer than
        // others.
        var oneAtATime = Partitioner.Create(chosen, loadBalance: true);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, name =>
        {
            if (!Take(options, folder, name))
            {
                // Several threads may fail at once, so a plain increment could lose one.
                Interlocked.Increment(ref failures);
            }
        });
        return failures == 0;
    }

    static IEnumerable<(string Name, Action<GameDriver> Stage)> ShotsOf(MethodInfo method)
    {
        var shot = method.GetCustomAttribute<ShotAttribute>()!;
        // CreateDelegate throws if the parameters do not fit: a single shot takes the driver
        // alone, one in a series also an int. Series = 2 on "x" yields "x-1" and "x-2".
        if (shot.Series == 0)
        {
            return [(shot.Name, method.CreateDelegate<Action<GameDriver>>())];
        }

        var stage = method.CreateDelegate<Action<GameDriver, int>>();
        return Enumerable.Range(1, shot.Series)
            .Select(number => ($"{shot.Name}-{number}", (Action<GameDriver>)(game => stage(game, number))));
    }

    /// <summary>
    /// Upper and lower case are treated alike here, though the table itself tells them apart. A
    /// pattern without a match throws before any shot is taken.
    /// </summary>
    static List<string> Matching(string pattern) =>
        All.Keys.Where(name => FileSystemName.MatchesSimpleExpression(pattern, name)).ToList() is [_, ..] found
            ? found
            : throw new PlaytestException($"There is no shot '{pattern}'. There are: {string.Join(", ", All.Keys)}.");

    static bool Take(GameOptions options, string folder, string name)
    {
        var file = Path.Combine(folder, name + ".png");
        // The caller's options are copied with the data folder cleared, so the shots do not work
        // on one common folder.
        using var game = new GameDriver(options with { DataFolder = null });
        try
        {
            try
            {
                All[name](game);
            }
            finally
            {
                // The picture of a shot that failed is the quickest way to see why.
                if (game.IsRunning)
                {
                    game.Shoot(file);
                }
            }

            // The checks come after the picture, so a shot that fails them still leaves its file
            // to look at.
            game.CheckErrors();
            // A text too large for its label fails the shot; only the first such label is named.
            if (game.Runtime.Renderer.VisibleGraphics(game.Runtime).OfType<Label>().FirstOrDefault(label => label.Overflows) is { } clipped)
            {
                throw new PlaytestException($"'{clipped.Text}' does not fit '{clipped.Object.Path}'.");
            }

            Console.WriteLine(file);
            return true;
        }
        catch (Exception failure)
        {
            // A PlaytestException explains itself by its message; anything else is printed with
            // its stack trace.
            Console.Error.WriteLine($"{file} FAILED: {(failure is PlaytestException ? failure.Message : failure)}");
            return false;
        }
    }
}
