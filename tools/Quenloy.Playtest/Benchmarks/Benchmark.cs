/*
 * Times the game and checks that long play leaves nothing behind. Run takes the first frame, then
 * a late game in the window, then the windows that game did not show, and last a game without a
 * window for growth and snapshot time. Frame times flow through one shared list, which the late
 * game's FramePlayed event fills and FramesOf empties before each measurement, while FirstOpenings
 * watches the windows. The figures end up in a BenchmarkResult, printed as one line of JSON.
 */
using System.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Quenloy.Collection.Chests;
using Quenloy.MainScreen.Screens;
using Quenloy.Slot;
using static Quenloy.Slot.SlotMachineItem;

namespace Quenloy.Playtest.Benchmarks;

/// <summary>Measures a late game in the real window, without waiting for the display, and then without a screen.</summary>
sealed class Benchmark(GameOptions options, TextWriter output)
{
    const int MeasuredFrames = 600;
    const int DiamondChest = 3;
    const int SpinsForGrowth = 1000;
    const int WindowsForGrowth = 200;
    const string Room = "room";

    static readonly string[] PlainWindows =
    [
        WindowsList.LocationsSelectionWindow,
        WindowsList.ChatWindow,
        WindowsList.CollectionWindow,
        WindowsList.SettingsWindow,
        WindowsList.InappShopWindow,
    ];

    /// <summary>
    /// Only the game in MeasureLateGame adds to this list, so FramesOf and Measure work for that
    /// game alone. For another they would get no frames, and FrameTimes.Of fails on an empty list.
    /// </summary>
    readonly List<double> _frames = [];
    readonly FirstOpenings _openings = new();

    /// <summary>Prints the figures, and tells whether nothing grew and no error was logged.</summary>
    public bool Run()
    {
        // This has to come first, because it counts from the start of the process and would
        // otherwise include the other measurements.
        var firstFrameMs = MeasureFirstFrame();
        var (referenceMs, idleBytes, scenes, memory) = MeasureLateGame();
        OpenTheOtherWindows();
        output.WriteLine("slowest frame of each first opening: " + string.Join(", ", _openings.Slowest.Select(entry => $"{entry.Key} {entry.Value:0.0} ms")));
        output.WriteLine("programs built in each first opening: " + string.Join(", ", _openings.Programs.Where(entry => entry.Value > 0).Select(entry => $"{entry.Key} {entry.Value}")));

        using var unseen = new GameDriver(options with { Window = null });
        StartLateGame(unseen);
        var steady = MeasureGrowth(unseen, out var speed);
        unseen.CheckErrors();

        var saveMs = MeasureSnapshot(unseen);
        var openings = _openings.Slowest;
        var result = new BenchmarkResult(
            referenceMs, scenes, idleBytes, saveMs, openings, openings.Values.Max(), firstFrameMs, (long)memory.ResidentMb, memory, CollectorUse.Of(_openings), speed);
        // The windows keep their keys as they are.
        var camelCase = new JsonSerializerSettings
        {
            ContractResolver = new DefaultContractResolver { NamingStrategy = new CamelCaseNamingStrategy { ProcessDictionaryKeys = false } },
        };
        // BenchmarkRuns parses the last line of the output and accepts it only if it starts with a
        // brace, so nothing may be printed after this, and it must stay on one line.
        output.WriteLine(JsonConvert.SerializeObject(result, camelCase));
        return steady;
    }

    (double ReferenceMs, long IdleBytes, Dictionary<string, FrameTimes> Scenes, MemoryUse Memory) MeasureLateGame()
    {
        using var game = new GameDriver(options with { Paced = false });
        StartLateGame(game);
        // Attached only once the late game stands, so the frames of its start are not counted.
        game.FramePlayed += elapsed => _frames.Add(elapsed.TotalMilliseconds);
        _openings.Watch(game);

        var referenceMs = MeasureReference(game).P50Ms;
        var idleBytes = MeasureIdleBytes(game);
        MeasureOpenings(game);
        var scenes = MeasureScenes(game);
        // Taken while the shop from the last scene is still open, after all the scenes have been
        // played.
        var memory = MemoryUse.Measure(options.Window);
        output.WriteLine($"memory: {memory}");
        game.CheckErrors();
        return (referenceMs, idleBytes, scenes, memory);
    }

    // Each window that the late game has not shown is brought up as its picture is, in a game of its own.
    void OpenTheOtherWindows()
    {
        // The list is fixed before the loop, since each game played below adds its window to
        // Slowest, which the filter reads.
        foreach (var key in FirstOpenings.AllWindows.Where(key => !_openings.Slowest.ContainsKey(key)).ToList())
        {
            if (FirstOpenings.StageOf(key) is not { } stage)
            {
                throw new PlaytestException($"The window {key} has no picture to open it by.");
            }

            // Without the data folder from the options, each of these games is kept apart from
            // what the late game saved there.
            using var game = new GameDriver(options with { Paced = false, DataFolder = null });
            _openings.Watch(game);
            stage(game);
            game.CheckErrors();
        }
    }

    /// <summary>
    /// The windowed and the unseen game both start from this same progress, so their figures
    /// describe the same state.
    /// </summary>
    static void StartLateGame(GameDriver game) => game.StartAfterTutorial(energy: 100_000, money: 5_000_000, level: 2, prepare: save =>
    {
        save.PlayStages(0, 7, 7, 7);
        save.PlayStages(1, 7, 7, 7);
        save.PlayStages(2, 7, 7, 6);
    });

    // Only wins that need no tap, so that auto-spin runs on unattended.
    static void StartAutoSpin(GameDriver game)
    {
        // These six items are two spins of three. Repeated 1000 times they make 2000 rigged spins,
        // twice what the longest round waits for, so the reels do not run out before auto-spin is
        // stopped.
        SlotMachineItem[] results = [Money, Money, Wallet, Raid, Energy, Money];
        game.RigSpins([.. Enumerable.Repeat(results, SpinsForGrowth).SelectMany(pair => pair)]);
        game.Hold("Spin", 2);
    }

    static void StopAutoSpin(GameDriver game)
    {
        game.Tap("Spin");
        // The tap ends auto-spin but not the spin under way, which gets ten seconds to pay out.
        game.Wait(10);
    }

    static long MeasureIdleBytes(GameDriver game)
    {
        // A first stretch of frames lets one-time allocations happen before the counter is read.
        game.Frames(MeasuredFrames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(MeasuredFrames);
        // The division drops the remainder: 599 bytes over 600 frames are reported as 0, and 600
        // as 1.
        return (GC.GetAllocatedBytesForCurrentThread() - before) / MeasuredFrames;
    }

    /// <summary>
    /// The median of 100 snapshots, so that a single collection or a busy moment does not decide
    /// the figure.
    /// </summary>
    static double MeasureSnapshot(GameDriver game)
    {
        var saves = game.Manager<SaveSystem>();
        return FrameTimes.Of(Enumerable.Range(0, 100).Select(_ => Timed(() => saves.TakeSnapshot()).TotalMilliseconds)).P50Ms;
    }

    static TimeSpan Timed(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>
    /// The three counts that would creep up if something were not cleaned up: objects in the world,
    /// running tweens and signal subscriptions.
    /// </summary>
    static (int Objects, int Tweens, int Subscriptions) Census(GameDriver game) =>
        (game.Runtime.World.Tree().Count, game.Runtime.TweenCount, game.Manager<SignalSystem>().SubscriptionCount);

    double MeasureFirstFrame()
    {
        using var game = new GameDriver(options);
        game.Launch();
        game.Frames(1);
        // Compares wall-clock times, so the figure includes the start of the runtime and
        // everything before the game's own code.
        return Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
    }

    List<double> FramesOf(Action play)
    {
        _frames.Clear();
        play();
        // A copy, because the next measurement clears the shared list.
        return [.. _frames];
    }

    FrameTimes Measure(GameDriver game, int frames = MeasuredFrames) => FrameTimes.Of(FramesOf(() => game.Frames(frames)));

    FrameTimes MeasureReference(GameDriver game)
    {
        var world = game.Runtime.World;
        // Only children that draw something are hidden, so the others go on working for the
        // reference scene.
        var others = world.Children.Where(child => child.Active && child.Find<Graphic>() is not null).ToList();
        var hiding = others.ConvertAll(child => child.AddComponent(new CanvasGroup { Alpha = 0 }));
        var reference = world.Add(ReferenceScene.Build());
        // Half a measurement's frames pass first, so that building the reference scene stays out
        // of its times.
        game.Frames(MeasuredFrames / 2);
        var times = Measure(game);
        reference.Destroy();
        // Disabling the groups ends their effect and brings the game's own picture back for the
        // next measurements.
        hiding.ForEach(group => group.Enabled = false);
        return times;
    }

    void MeasureOpenings(GameDriver game)
    {
        // The room is not a window, so its slowest frame is entered by hand. The windows below are
        // left to the watcher.
        _openings.Slowest[Room] = Math.Round(FramesOf(() => game.GoTo(ContainerType.Location)).Max(), 1);
        foreach (var key in PlainWindows)
        {
            game.Open(key);
            game.CloseWindows();
        }
    }

    Dictionary<string, FrameTimes> MeasureScenes(GameDriver game)
    {
        // MeasureOpenings leaves the game in the room, so it is measured first, without going
        // anywhere.
        var scenes = new Dictionary<string, FrameTimes> { [Room] = Measure(game) };
        game.GoTo(ContainerType.SlotMachine);
        StartAutoSpin(game);
        game.Frames(MeasuredFrames);
        scenes["slot"] = Measure(game);
        StopAutoSpin(game);

        // Measured from the moment it opens, so the chest's opening is part of its frames.
        game.Manager<ChestRewardManager>().ChestRewardProvider.OpenChest(DiamondChest, 1, null);
        scenes["chest"] = Measure(game);
        game.CloseWindows();

        game.Open(WindowsList.InappShopWindow);
        scenes["shop"] = Measure(game);
        return scenes;
    }

    /// <summary>
    /// Plays a short round, counts, plays a long one and counts again. The speed is game time over
    /// real time for the long round: 6000 game seconds in 20 real ones give 300.
    /// </summary>
    bool MeasureGrowth(GameDriver game, out double speed)
    {
        var spins = game.Record<SpinStartedSignal>();
        void Exercise(int spinCount, int windowCount)
        {
            spins.Clear();
            StartAutoSpin(game);
            // The limit is in game seconds and grows with the round, ten for each spin, so a stuck
            // auto-spin ends the run.
            game.WaitUntil(() => spins.Count >= spinCount, seconds: spinCount * 10);
            StopAutoSpin(game);
            for (var i = 0; i < windowCount; i++)
            {
                game.Open(PlainWindows[i % PlainWindows.Length]);
                game.CloseWindows();
            }

            game.Wait(10);
        }

        // A first round lets pools fill and things that are made on first use appear.
        Exercise(SpinsForGrowth / 10, PlainWindows.Length);
        var (before, since) = (Census(game), game.Clock.Now);
        var took = Timed(() => Exercise(SpinsForGrowth, WindowsForGrowth));
        var after = Census(game);
        speed = Math.Round((game.Clock.Now - since) / took);
        output.WriteLine($"objects, tweens, subscriptions: {before}, then {SpinsForGrowth} spins and {WindowsForGrowth} windows: {after}");
        // Each count is compared by itself, so a drop in one cannot hide growth in another. Fewer
        // than before is fine.
        return after.Objects <= before.Objects && after.Tweens <= before.Tweens && after.Subscriptions <= before.Subscriptions;
    }
}
