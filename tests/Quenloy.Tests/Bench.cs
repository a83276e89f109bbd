namespace Quenloy.Tests;

/// <summary>An engine with an empty world and a data folder of its own, for trying pieces without the game around them.</summary>
sealed class Bench : IDisposable, ILogSink, IClock
{
    const float FrameSeconds = 1f / 60;

    readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("quenloy-");

    public Bench(bool debugBuild = false)
    {
        var device = new DeviceServices
        {
            Clock = this,
            Random = new Random(1),
            DataFolder = _dataFolder.FullName,
            Log = this,
            IsDebugBuild = debugBuild,
        };
        var settings = Settings.Load(device.ContentFolder);
        Runtime = new Runtime(device with { Settings = settings, RunInBackground = GameDriver.RunAtOnce }, Templates);
    }

    public Runtime Runtime { get; }

    /// <summary>A red picture that cannot be painted, and so not shown, until the gate opens.</summary>
    public static Sprite HeldBack(string name, Vector2 size, ManualResetEventSlim gate) => new(name, size, canvas =>
    {
        gate.Wait(TimeSpan.FromSeconds(10));
        canvas.Clear(SkiaSharp.SKColors.Red);
    });

    public Dictionary<string, Func<object>> Templates { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public DateTime Now { get; set; } = new(2027, 1, 4, 10, 0, 0, DateTimeKind.Local);

    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Now += TimeSpan.FromSeconds(FrameSeconds);
            Runtime.Frame(FrameSeconds);
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        _dataFolder.Delete(recursive: true);
    }

    void ILogSink.Write(LogLevel level, string message) =>
        (level switch { LogLevel.Error => Errors, LogLevel.Warning => Warnings, _ => null })?.Add(message);
}
