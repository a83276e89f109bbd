namespace Quenloy.Services.Developer;

/// <summary>Opens and closes the developer options with F1, in any scene. Only a debug build has one.</summary>
public sealed class DebugConsole : Component
{
    SceneObject? _screen;

    public void Close()
    {
        _screen?.Destroy();
        _screen = null;
    }

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (!Keyboard.WasPressed(Key.F1))
        {
            return;
        }

        if (_screen is null)
        {
            // Built anew each time, so that it shows the values as they are now.
            _screen = Object.Add(new ConsoleLayout(Close).Build());
        }
        else
        {
            Close();
        }
    }
}
