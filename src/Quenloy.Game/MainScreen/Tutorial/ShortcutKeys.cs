namespace Quenloy.MainScreen.Tutorial;

/// <summary>
/// The keyboard's shortcuts for trying features out, which are dead while a text field has the keys, the tutorial runs
/// or a feature's hint shows.
/// </summary>
/// <remarks>
/// A window that a shortcut opened under a hint would lie over what the hint points at, and its own buttons would be
/// out of the hint's reach, so the player could neither go on nor close it.
/// </remarks>
public static class ShortcutKeys
{
    public static bool IsHeld(Key key) => IsListening && Keyboard.IsHeld(key);

    public static bool WasPressed(Key key) => IsListening && Keyboard.WasPressed(key);

    static bool IsListening =>
        !Keyboard.HasTextFocus && ManagersHolder.Get<TutorialController>() is not ({ TutorialCompleted: false } or { CurrentEvents.Count: > 0 });
}
