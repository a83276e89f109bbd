using Quenloy.Desktop;

namespace Quenloy.Playtest.Driving;

/// <summary>The simulated device that a driven game runs on.</summary>
public sealed record GameOptions
{
    /// <summary>A folder that is kept; without one the game gets a temporary folder.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The local time at which the run begins; by default a Monday morning.</summary>
    public DateTime Now { get; init; } = new(2027, 1, 4, 10, 0, 0);

    public string Language { get; init; } = Localization.Fallback;

    public bool Online { get; init; } = true;

    public bool DebugBuild { get; init; }

    /// <summary>Entries that replace those of the shipped settings.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Where log lines are repeated as they come.</summary>
    public TextWriter? Echo { get; init; }

    /// <summary>A real window to show the game in.</summary>
    public DesktopHost? Window { get; init; }

    /// <summary>In a window, frames follow at the speed of life rather than as fast as they can be drawn.</summary>
    public bool Paced { get; init; } = true;

    /// <summary>Lets a test swap any other part of the device, at every start.</summary>
    public Func<DeviceServices, DeviceServices> Device { get; init; } = device => device;
}
