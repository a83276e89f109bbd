namespace Quenloy.Engine.Ui;

/// <summary>Which of a device's buttons are down, and which went down or up in this frame.</summary>
public sealed class ButtonStates<T>
{
    readonly HashSet<T> _held = [];
    readonly HashSet<T> _pressed = [];
    readonly HashSet<T> _released = [];

    public bool AnyPressed => _pressed.Count > 0;

    public bool IsHeld(T button) => _held.Contains(button);

    public bool WasPressed(T button) => _pressed.Contains(button);

    public bool WasReleased(T button) => _released.Contains(button);

    internal void Set(T button, bool down)
    {
        if (down ? _held.Add(button) : _held.Remove(button))
        {
            (down ? _pressed : _released).Add(button);
        }
    }

    internal void BeginFrame()
    {
        _pressed.Clear();
        _released.Clear();
    }
}
