namespace Quenloy.Engine.Device;

/// <summary>The kind of device that the host reports.</summary>
public enum Platform
{
    Android,
    IOS,
    Desktop,
}
