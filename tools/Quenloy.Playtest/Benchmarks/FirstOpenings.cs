using Quenloy.Desktop;
using Quenloy.Playtest.Shots;
using Quenloy.Startup;

namespace Quenloy.Playtest.Benchmarks;

/// <summary>
/// Watches the frames of the games it is shown, and keeps for each window the slowest frame of its first opening
/// in the whole run: from the frame in which it is asked for until it has been up for a while. It also counts what
/// the collector did in those frames.
/// </summary>
sealed class FirstOpenings
{
    const int FramesToRest = (int)(GameDriver.SettleSeconds * GameDriver.FramesPerSecond);

    /// <summary>The slowest frame of each first opening, in milliseconds, in the order in which they began.</summary>
    public Dictionary<string, double> Slowest { get; } = [];

    /// <summary>
    /// The programs that the graphics device built in the frames of each first opening: each is a way of drawing that
    /// the warm-ups and the rehearsal did not meet first. Unlike the times, these do not depend on the machine's load.
    /// </summary>
    public Dictionary<string, long> Programs { get; } = [];

    /// <summary>The collections that fell in a frame of a first opening.</summary>
    public int Collections { get; private set; }

    /// <summary>The collections of the whole heap among them.</summary>
    public int FullCollections { get; private set; }

    /// <summary>The longest that the collector held the game in one frame of a first opening.</summary>
    public double LongestPauseMs { get; private set; }

    /// <summary>Every window template of the game, by key.</summary>
    public static IEnumerable<string> AllWindows =>
        Templates.All.Keys
            .Where(path => path.StartsWith(WindowsManager.WindowsPath + "/", StringComparison.Ordinal))
            .Select(path => path[(WindowsManager.WindowsPath.Length + 1)..]);

    /// <summary>What brings a window up as its picture shows it, in a game not yet started.</summary>
    public static Action<GameDriver>? StageOf(string key) => ShotRunner.All.GetValueOrDefault(key) ?? ShotRunner.All.GetValueOrDefault(key + "-1");

    /// <summary>Keeps count of the openings of a game, for as long as it is played.</summary>
    public void Watch(GameDriver game)
    {
        Dictionary<string, Watched> watched = [];
        var (atStart, programsAtStart) = (CollectorTally.Now, DesktopHost.ProgramsBuilt);
        game.FrameStarting += () => (atStart, programsAtStart) = (CollectorTally.Now, DesktopHost.ProgramsBuilt);
        game.FramePlayed += elapsed =>
            Note(game, watched, Math.Round(elapsed.TotalMilliseconds, 1), CollectorTally.Now - atStart, DesktopHost.ProgramsBuilt - programsAtStart);
    }

    void Note(GameDriver game, Dictionary<string, Watched> watched, double milliseconds, CollectorTally collector, long programs)
    {
        if (!game.IsRunning)
        {
            return;
        }

        _ = game.Runtime;
        if (ManagersHolder.Find<WindowsManager>() is not { } windows)
        {
            return;
        }

        foreach (var key in windows.OpenKeys)
        {
            if (Slowest.TryAdd(key, 0))
            {
                watched[key] = new Watched();
            }
        }

        if (watched.Count > 0)
        {
            Collections += collector.Collections;
            FullCollections += collector.FullCollections;
            LongestPauseMs = Math.Max(LongestPauseMs, Math.Round(collector.Paused.TotalMilliseconds, 2));
        }

        foreach (var (key, opening) in watched.ToList())
        {
            Slowest[key] = Math.Max(Slowest[key], milliseconds);
            Programs[key] = Programs.GetValueOrDefault(key) + programs;
            if (!windows.IsOpen(key) || (windows.Find(key) is not null && ++opening.FramesUp >= FramesToRest))
            {
                watched.Remove(key);
            }
        }
    }

    /// <summary>What the collector has done since the process began.</summary>
    readonly record struct CollectorTally(int Collections, int FullCollections, TimeSpan Paused)
    {
        public static CollectorTally Now => new(GC.CollectionCount(0), GC.CollectionCount(2), GC.GetTotalPauseDuration());

        public static CollectorTally operator -(CollectorTally after, CollectorTally before) =>
            new(after.Collections - before.Collections, after.FullCollections - before.FullCollections, after.Paused - before.Paused);
    }

    /// <summary>An opening that is still being timed.</summary>
    sealed class Watched
    {
        public int FramesUp { get; set; }
    }
}
