/*
 * Runs the game from command line to exit code. Main turns expected start failures into one line
 * on the error stream and exit code 1. Play prepares the process, builds device, host and runtime,
 * shows a first frame and then loops until a signal, the window or the game asks to end. On the
 * way out the using declarations release the host first, then the folder lock, then the signal
 * handlers.
 */
using Quenloy.Desktop.Device;
using Quenloy.Desktop.Launch;
using Quenloy.Engine.Device.Notifications;
using Quenloy.Startup;

namespace Quenloy.Desktop;

/// <summary>The game's executable.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            var options = LaunchOptions.Parse(arguments);
            if (options.Help)
            {
                Console.WriteLine(LaunchOptions.Usage);
            }
            else
            {
                return Play(options);
            }

            return 0;
        }
        catch (Exception failure) when (failure is LaunchException or SettingsException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static int Play(LaunchOptions options)
    {
        NativeHeap.Tune();
        WarmUp.Start();
        using var signals = new QuitSignals();

        // Read before the data folder is made, so that a slip in the settings leaves nothing behind.
        var settings = Settings.Load(ContentFolder.Locate(), options.SettingsFile);
        DesktopDevice.Check(settings);
        // The lock also creates the folder, and must come before DesktopDevice.Create, which may
        // write the device id there.
        using var folderLock = new DataFolderLock(options.DataFolder);
        var reminders = new NotificationSchedule();
        var device = DesktopDevice.Create(options, settings) with { Notifications = reminders };
        using var host = new DesktopHost(options.Size);

        var runtime = new Runtime(device, Templates.All);
        host.Attach(runtime);
        GameEntry.Launch();
        host.PrepareFirstFrame();
        runtime.Frame(0);
        host.Present();
        while (!signals.Received && !host.CloseRequested && !runtime.QuitRequested)
        {
            var seconds = host.WaitForFrame();
            host.ReadEvents();
            DesktopNotifier.Deliver(reminders, runtime);
            // A paused game still waits, reads events and delivers reminders; without the events
            // it could not notice that its window was restored.
            if (!runtime.IsPaused)
            {
                runtime.Frame(seconds);
                host.Present();
            }
        }

        runtime.Quit();
        return runtime.ExitCode;
    }
}
