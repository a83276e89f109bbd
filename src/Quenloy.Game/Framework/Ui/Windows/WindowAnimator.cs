namespace Quenloy.Framework.Ui.Windows;

/// <summary>Brings a window on and off the screen and calls back when it is done; this base does both at once.</summary>
public class WindowAnimator : Component
{
    /// <summary>The motion under way. A new one ends it, so a window closed while it appears does not go on appearing.</summary>
    protected Tween? Playing
    {
        get;
        set
        {
            field?.Kill();
            field = value;
        }
    }

    /// <summary>Something is still on its way, which may go on after a window has been told that it has appeared.</summary>
    public virtual bool IsPlaying => Playing is { IsActive: true };

    public virtual void Appear(Action? callback) => callback?.Invoke();

    public virtual void Disappear(Action? callback) => callback?.Invoke();
}
