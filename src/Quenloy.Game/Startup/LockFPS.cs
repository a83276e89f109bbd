namespace Quenloy.Startup;

/// <summary>Asks the host for a steady frame rate.</summary>
public sealed class LockFPS : Component
{
    const int FramesPerSecond = 60;

    protected override void OnStart() => Screen.Current.TargetFrameRate = FramesPerSecond;
}
