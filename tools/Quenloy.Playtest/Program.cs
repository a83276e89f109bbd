/*
 * Turns the command line into one kind of test run and its outcome into an exit code. Main hands
 * the parsed command to Run, which settles help and repeated benchmarks first, then opens a window
 * if asked and picks the runner by the command's words. PlayToTheEnd and RunScript each lock the
 * data folder, if one is given, and drive a single game. A runner reports failure by returning
 * false or by throwing, and Main maps both to a code.
 */
using Quenloy.Desktop;
using Quenloy.Desktop.Launch;
using Quenloy.Playtest.Benchmarks;
using Quenloy.Playtest.Monkeys;
using Quenloy.Playtest.Playing;
using Quenloy.Playtest.Scripts;
using Quenloy.Playtest.Shots;
using SkiaSharp;

namespace Quenloy.Playtest;

/// <summary>The playtest tool.</summary>
static class Program
{
    const int Failed = 1;
    const int Misused = 2;

    static readonly SKSizeI WindowSize = new(540, 960);

    static int Main(string[] arguments)
    {
        try
        {
            return Run(new CommandLine(arguments)) ? 0 : Failed;
        }
        catch (Exception failure) when (failure is PlaytestException or LaunchException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            // A PlaytestException means that the test itself failed; the other kinds caught here,
            // such as a script file that can't be opened, count as misuse and give 2.
            return failure is PlaytestException ? Failed : Misused;
        }
    }

    static bool Run(CommandLine command)
    {
        if (command.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return true;
        }

        // Handled before any window is made, as BenchmarkRuns gets no window from here. A plain
        // bench goes on to the switch below, where it needs a window or ends in the usage text.
        if (command.Words is ["bench"] && (command.Runs is not null || command.Cold))
        {
            return new BenchmarkRuns(command.ForOneRun, command.Runs ?? 1, command.Cold, Console.Out).Run();
        }

        if (command.InWindow)
        {
            NativeHeap.Tune();
            WarmUp.Start();
        }

        var waitForDisplay = command.Words is not ["bench"];
        using var window = command.InWindow ? new DesktopHost(WindowSize, waitForDisplay) { WatchOnly = true } : null;
        var options = command.Game with { Window = window };
        return command.Words switch
        {
            ["run", var script] => RunScript(options, script, command.AfterTutorial),
            ["play"] => PlayToTheEnd(options),
            ["shots", var folder, .. var names] => ShotRunner.Run(options, folder, names),
            ["bench"] when window is not null => new Benchmark(options, Console.Out).Run(),
            ["monkey"] => new MonkeyRunner(options, Console.Out).Run(command.Seeds, TimeSpan.FromMinutes(command.Minutes)),
            _ => throw new LaunchException(CommandLine.Usage),
        };
    }

    static bool PlayToTheEnd(GameOptions options)
    {
        // Declared before the game so that it is released after it: the folder stays locked until
        // the game has been disposed.
        using var folderLock = options.DataFolder is { } folder ? new DataFolderLock(folder) : null;
        using var game = new GameDriver(options);
        var misses = new PlayThrough(game, options.Seed, Console.Out).Run();
        misses.ForEach(Console.Error.WriteLine);
        return misses.Count == 0;
    }

    static bool RunScript(GameOptions options, string file, bool afterTutorial)
    {
        // Opened first, so a wrong file name ends the run before a folder is locked or a game
        // started.
        using var steps = file == "-" ? Console.In : File.OpenText(file);
        using var folderLock = options.DataFolder is { } folder ? new DataFolderLock(folder) : null;
        using var game = new GameDriver(options);
        if (afterTutorial)
        {
            game.StartAfterTutorial();
        }
        else
        {
            game.Start();
        }

        new Script(game, Console.Out).Play(steps);
        game.Quit();
        game.CheckErrors();
        // A step that fails has thrown by now, so reaching this line is success.
        return true;
    }
}
