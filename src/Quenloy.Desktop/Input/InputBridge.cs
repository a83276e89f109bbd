/*
 * Receives the SDL messages left over once DesktopHost has dealt with focus and minimising, and
 * turns pointer, wheel, key and text events into calls on the InputSystem. Pointer positions are
 * first converted to pixels by the window. Whatever matches no case, including other mouse buttons
 * and unmapped keys, goes on to the GamepadBridge, which ignores what it does not know.
 */
using Quenloy.Desktop.Window;
using SDL;
using static SDL.SDL_EventType;

namespace Quenloy.Desktop.Input;

/// <summary>Turns SDL's input events into the engine's. A finger on a touch screen arrives as the mouse.</summary>
sealed class InputBridge(GameWindow window, InputSystem input)
{
    readonly GamepadBridge _gamepads = new(input);

    public void Handle(in SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToPixels(message.motion.x, message.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(window.ToPixels(message.button.x, message.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.ToPixels(message.button.x, message.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(new Vector2(message.wheel.x, message.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.Find(message.key.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyMap.Find(message.key.key) is { } key:
                input.KeyUp(key);
                break;
            // Text comes as an event of its own beside the key's, so typing one letter can reach
            // the engine both as KeyDown and as TextEntered.
            case SDL_EVENT_TEXT_INPUT when message.text.GetText() is { } text:
                input.TextEntered(text);
                break;
            default:
                _gamepads.Handle(message);
                break;
        }
    }
}
