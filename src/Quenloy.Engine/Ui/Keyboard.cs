namespace Quenloy.Engine.Ui;

/// <summary>The keyboard as it is in this frame.</summary>
public static class Keyboard
{
    /// <summary>A text field has the keyboard, so letters are not commands.</summary>
    public static bool HasTextFocus => Input.Focus is not null;

    static InputSystem Input => Runtime.Current.Input;

    public static bool IsHeld(Key key) => Input.Keys.IsHeld(key);

    public static bool WasPressed(Key key) => Input.Keys.WasPressed(key);

    public static bool WasReleased(Key key) => Input.Keys.WasReleased(key);
}
