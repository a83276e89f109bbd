namespace Quenloy.MainScreen.Tutorial.Hints;

/// <summary>Hides a hint that is tapped anywhere, or its host, while a window is open, so that the window keeps its taps and lies clear; the hint comes back when the window closes.</summary>
/// <remarks>The tutorial's layer lies over the windows, so without this a tap meant for a window would move the step on under it.</remarks>
public sealed class WaitForWindows : Component
{
    public required CanvasGroup group;

    GameManagerReference<WindowsManager> _windows;

    protected override void OnLateUpdate()
    {
        var waiting = _windows.Value?.IsOpenAnyWindow() == true;
        group.BlocksRaycasts = !waiting;
        group.Alpha = waiting ? 0 : 1;
    }
}
