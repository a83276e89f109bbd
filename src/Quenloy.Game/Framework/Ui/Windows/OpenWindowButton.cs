namespace Quenloy.Framework.Ui.Windows;

/// <summary>Makes the button on its object open a window.</summary>
public sealed class OpenWindowButton : Component
{
    public required string windowKey;

    protected override void OnStart()
    {
        Log.Warning("OpenWindowButton Start");
        Object.Require<Button>().Clicked += () => Windows.Open(windowKey);
    }
}
