using System.Diagnostics;
using System.Runtime.CompilerServices;
using Quenloy.Engine.Device.Notifications;
using Quenloy.Playtest.Simulation;
using Quenloy.Startup;

namespace Quenloy.Playtest.Driving;

/// <summary>
/// Plays the real game on a simulated device, the same way for scripts, pictures and tests.
/// This file starts and ends it and lets time pass; the others hold the player's hands and eyes.
/// </summary>
public partial class GameDriver : IDisposable
{
    public const int FramesPerSecond = 60;

    /// <summary>The game seconds that a wait for something lasts before it fails.</summary>
    public const float Patience = 30;

    /// <summary>Enough for a window or a screen to come to rest.</summary>
    public const float SettleSeconds = 1;

    // Rounded up, so that sixty frames are never less than a second on the clock.
    static readonly TimeSpan FrameTime = TimeSpan.FromTicks((TimeSpan.TicksPerSecond / FramesPerSecond) + 1);

    // Where the system keeps a file system in memory.
    static readonly string MemoryDisk = Path.Combine(Path.DirectorySeparatorChar + "dev", "shm");

    readonly GameOptions _options;
    DeviceServices _device;
    Runtime? _runtime;

    public GameDriver(GameOptions? options = null)
    {
        _options = options ?? new GameOptions();
        Clock = new SimulatedClock(_options.Now);
        Network = new SimulatedNetwork(Clock) { Online = _options.Online };
        Log = new RecordedLog(_options.Echo);

        var folder = _options.DataFolder is { } kept ? Directory.CreateDirectory(kept) : CreateTemporaryFolder();
        var settings = _options.Settings.Aggregate(
            Settings.Load(ContentFolder.Locate()).With("networkTime.url", SimulatedNetwork.TimeServer.AbsoluteUri),
            (all, entry) => all.With(entry.Key, entry.Value));
        _device = new DeviceServices
        {
            Settings = settings,
            Platform = settings.Choice<Platform>("platform"),
            Clock = Clock,
            Random = new Random(_options.Seed),
            DataFolder = folder.FullName,
            Log = Log,
            DeviceId = $"playtest-device-{_options.Seed}",
            IsDebugBuild = _options.DebugBuild,
            SystemLanguage = _options.Language,
            IsInternetReachable = () => Network.Online,
            CreateHttpClient = _ => Network.CreateClient(),
            OpenLink = OpenedLinks.Add,
            Notifications = Reminders,
            RunInBackground = RunInBackground,
        };
    }

    /// <summary>Raised just before each frame is played.</summary>
    public event Action? FrameStarting;

    /// <summary>Raised after each frame with the real time that playing and drawing it took.</summary>
    public event Action<TimeSpan>? FramePlayed;

    public SimulatedClock Clock { get; }

    public SimulatedNetwork Network { get; }

    /// <summary>Everything logged, over all starts.</summary>
    public RecordedLog Log { get; }

    public List<string> OpenedLinks { get; } = [];

    /// <summary>The device's notifications, which outlast a start as they do on a phone.</summary>
    public NotificationSchedule Reminders { get; } = new();

    public string DataFolder => _device.DataFolder;

    /// <summary>False before the first start, and after the game has quit, also of its own accord.</summary>
    public bool IsRunning => _runtime is not null;

    /// <summary>The running game, which this also makes the one that the static front doors lead to.</summary>
    public Runtime Runtime
    {
        get
        {
            var runtime = _runtime ?? throw new PlaytestException("The game is not running.");
            runtime.MakeCurrent();
            return runtime;
        }
    }

    /// <summary>Changes the save, and the preferences if need be, for the next start. A running game quits first.</summary>
    public void Prepare(Action<PreparedSave> prepare)
    {
        Quit();
        using var workbench = new Runtime(_device, Templates.All);
        ManagersHolder.AddManager(new SignalSystem());
        var save = new PreparedSave();
        prepare(save);
        save.Write();
    }

    /// <summary>Starts the game and plays no frame yet.</summary>
    public void Launch()
    {
        Quit();
        _runtime = new Runtime(_options.Device(_device), Templates.All);
        _options.Window?.Attach(_runtime);
        GameEntry.Launch();
        _options.Window?.PrepareFirstFrame();
    }

    /// <summary>Starts the game and waits for the main scene, or for a window that holds start-up.</summary>
    public void Start()
    {
        Launch();
        WaitUntil(() => Scene == MainScene.Name || OpenWindows.Count > 0, what: "start-up to end");
        Wait(SettleSeconds);
    }

    /// <summary>Starts as a player who is past the tutorial, on the slot screen with no window open.</summary>
    public void StartAfterTutorial(long? energy = null, long? money = null, int? level = null, Action<PreparedSave>? prepare = null)
    {
        Prepare(save =>
        {
            save.SkipTutorial();
            save.Wallet.SetCurrency(VelderCurrencyType.Energy, energy ?? save.Wallet.GetCurrency(VelderCurrencyType.Energy));
            save.Wallet.SetCurrency(VelderCurrencyType.Money, money ?? save.Wallet.GetCurrency(VelderCurrencyType.Money));
            if (level is not null)
            {
                save.SetLevel(level.Value);
            }

            prepare?.Invoke(save);
        });
        Start();
        CloseWindows();
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public void Quit()
    {
        RunHeldWork();
        _runtime?.Quit();
        _runtime = null;
    }

    /// <summary>Quits, lets the time pass, and starts again. Start-up windows stay open.</summary>
    public void Away(TimeSpan time)
    {
        Quit();
        Clock.Advance(time);
        Start();
    }

    public void Restart() => Away(TimeSpan.Zero);

    /// <summary>Gives the device a new sequence of random numbers, from the next start on.</summary>
    public void Reseed(int seed) => _device = _device with { Random = new Random(seed) };

    /// <summary>Ends the game with no chance to save, and starts it again.</summary>
    public void Kill()
    {
        Abandon();
        Start();
    }

    /// <summary>Puts the game in the background, where it plays no frames, and brings it back after this time.</summary>
    public void Pause(TimeSpan time)
    {
        RunHeldWork();
        Runtime.SetFocused(false);
        Runtime.SetPaused(true);
        Clock.Advance(time);
        Runtime.SetPaused(false);
        Runtime.SetFocused(true);
        Frames(1);
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds * FramesPerSecond));

    public void Frames(int count)
    {
        for (; count > 0 && _runtime is { } runtime; count--)
        {
            Clock.Advance(FrameTime);
            FrameStarting?.Invoke();
            var start = Stopwatch.GetTimestamp();
            runtime.Frame(1f / FramesPerSecond);
            _options.Window?.Present();
            FramePlayed?.Invoke(Stopwatch.GetElapsedTime(start));
            AttendWindow();
            if (runtime.QuitRequested)
            {
                Quit();
            }
        }
    }

    /// <summary>Plays one frame that takes this long, as on a device that is busy with something else.</summary>
    public void LongFrame(float seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Runtime.Frame(seconds);
    }

    /// <summary>Plays until the condition holds, and fails when it has not within the seconds.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw Failure($"Waited {seconds} s in vain for {what}.");
        }
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        _runtime?.MakeCurrent();
        for (var left = (int)(seconds * FramesPerSecond); !condition(); left--)
        {
            if (left <= 0)
            {
                return false;
            }

            Frames(1);
        }

        return true;
    }

    /// <summary>Fails if the game has logged an error that was not expected.</summary>
    public void CheckErrors()
    {
        if (Log.UnexpectedErrors.Count > 0)
        {
            throw Failure("The game logged errors.");
        }
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Abandon();
        if (_options.DataFolder is null && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    /// <summary>The failure of a step, with what the game showed and had logged by then.</summary>
    public virtual PlaytestException Failure(string message)
    {
        var state = IsRunning ? $"state: {State}" : "The game is not running.";
        return new PlaytestException(string.Join(Environment.NewLine, message, state, Log.DescribeErrors()).TrimEnd());
    }

    /// <summary>
    /// A data folder of the simulated device, in memory where the system has a place for that. The device's one crash is
    /// the game's end, after which all that it wrote is still there, so the flush that makes each save safe from a power
    /// cut on a real disk would buy nothing here, and costs most of a headless run's time on a busy disk. Every save is
    /// still written, by the same code.
    /// </summary>
    internal static DirectoryInfo CreateTemporaryFolder()
    {
        const string Prefix = "quenloy-";
        try
        {
            if (Directory.Exists(MemoryDisk))
            {
                return Directory.CreateDirectory(Path.Combine(MemoryDisk, Prefix + Path.GetRandomFileName()));
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A system that offers the place and refuses it gets the ordinary temporary folder.
        }

        return Directory.CreateTempSubdirectory(Prefix);
    }

    internal static Task RunAtOnce(Action work)
    {
        var task = new Task(work);
        task.RunSynchronously(TaskScheduler.Default);
        return task;
    }

    internal void Abandon()
    {
        _heldWork.Clear();
        _runtime?.Dispose();
        _runtime = null;
    }

    void AttendWindow()
    {
        if (_options.Window is { } window)
        {
            if (_options.Paced)
            {
                window.WaitForFrame();
            }

            window.ReadEvents();
            if (window.CloseRequested)
            {
                throw new PlaytestException("The window was closed.");
            }
        }
    }
}
