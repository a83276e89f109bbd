namespace Quenloy.Engine.Device;

/// <summary>Which way up the screen is.</summary>
public enum ScreenOrientation
{
    Unknown = 0,
    Portrait = 1,
    Landscape = 3,
}
