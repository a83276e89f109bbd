namespace Quenloy.Engine.Device;

/// <summary>The device's wall clock, which its owner may set to anything at any time.</summary>
public static class Clock
{
    public static DateTime Now => Runtime.Current.Device.Clock.Now;

    public static DateTime UtcNow => Now.ToUniversalTime();
}
