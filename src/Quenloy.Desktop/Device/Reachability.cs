namespace Quenloy.Desktop.Device;

/// <summary>The choices of the setting "reachability".</summary>
public enum Reachability
{
    Auto,
    Online,
    Offline,
}
