/*
 * Translates SDL keycodes for InputBridge, where a null answer means that the key has no effect.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Quenloy.Desktop.Input;

/// <summary>The engine's key for each of SDL's, by what is printed on it rather than where it lies.</summary>
static class KeyMap
{
    /// <summary>
    /// Letters, digits and function keys are mapped by their distance from the first of their run,
    /// so Key must keep A to Z, D0 to D9 and F1 to F12 consecutive: SDLK_C - SDLK_A is 2, giving
    /// Key.A + 2.
    /// </summary>
    public static Key? Find(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.D0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        _ => null,
    };
}
