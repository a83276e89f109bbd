using System.Runtime.InteropServices;

namespace Quenloy.Engine.Device;

/// <summary>The broad kinds of device.</summary>
public enum DeviceKind
{
    Handheld,
    Desktop,
}

/// <summary>What the machine says of itself, for support mails and the like. By default nothing that tells its owner.</summary>
public sealed record DeviceDescription
{
    public string Model { get; init; } = $"{RuntimeInformation.OSArchitecture} computer";

    public DeviceKind Kind { get; init; } = DeviceKind.Desktop;

    /// <summary>The system's name and version.</summary>
    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public string Name { get; init; } = "Unnamed";

    public string GraphicsKind { get; init; } = "Skia";

    public string GraphicsName { get; init; } = "Unknown";
}
