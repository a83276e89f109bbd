/*
 * Merges the connected controllers into a single pad for the engine's InputSystem. The constructor
 * starts SDL's gamepad subsystem, and InputBridge then passes in the events it has no case for.
 * Additions and removals update a table of open controllers and resend the list of names. Buttons
 * and axes are translated to the engine's enums and sent without the id of the controller they
 * came from.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Quenloy.Desktop.Input;

/// <summary>Opens game controllers as they are plugged in and reports them to the engine, all as one.</summary>
sealed unsafe class GamepadBridge
{
    readonly InputSystem _input;
    /// <summary>
    /// Names of the controllers opened here, by SDL's instance id, so that two pads of the same
    /// model keep separate entries.
    /// </summary>
    readonly Dictionary<SDL_JoystickID, string> _connected = [];

    public GamepadBridge(InputSystem input)
    {
        _input = input;

        // SDL announces the controllers that are already there as if they had just been plugged in.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Handle(in SDL_Event message)
    {
        switch (message.Type)
        {
            // SDL sends button and axis events just for opened gamepads, hence the opening inside
            // the guard; one that fails to open matches no case and is not listed.
            case SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(message.gdevice.which) is not null:
                _connected[message.gdevice.which] = SDL_GetGamepadNameForID(message.gdevice.which) ?? "Controller";
                _input.SetGamepads([.. _connected.Values]);
                break;
            // Remove doubles as the test that the pad was opened here, so the close below is not
            // reached for an unknown id.
            case SDL_EVENT_GAMEPAD_REMOVED when _connected.Remove(message.gdevice.which):
                SDL_CloseGamepad(SDL_GetGamepadFromID(message.gdevice.which));
                _input.SetGamepads([.. _connected.Values]);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when ButtonOf(message.gbutton.Button) is { } button:
                _input.SetGamepadButton(button, message.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // Raw values run from -32768 to 32767, so a stick held fully left gives -32768 /
                // 32767, about -1.00003, which Max brings back to -1.
                Move(message.gaxis.Axis, Math.Max(-1, message.gaxis.value / (float)short.MaxValue));
                break;
        }
    }

    static GamepadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Back,
        SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStick,
        SDL_GAMEPAD_BUTTON_GUIDE => GamepadButton.Guide,
        SDL_GAMEPAD_BUTTON_TOUCHPAD => GamepadButton.TouchPad,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DpadRight,
        SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DpadDown,
        _ => null,
    };

    // SDL's sticks count y downwards.
    void Move(SDL_GamepadAxis axis, float value)
    {
        (GamepadAxis, float)? move = axis switch
        {
            SDL_GAMEPAD_AXIS_LEFTX => (GamepadAxis.LeftX, value),
            SDL_GAMEPAD_AXIS_LEFTY => (GamepadAxis.LeftY, -value),
            SDL_GAMEPAD_AXIS_RIGHTX => (GamepadAxis.RightX, value),
            SDL_GAMEPAD_AXIS_RIGHTY => (GamepadAxis.RightY, -value),
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (GamepadAxis.LeftTrigger, value),
            SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => (GamepadAxis.RightTrigger, value),
            _ => null,
        };
        // The pattern fails on null, so an axis without an engine counterpart is dropped.
        if (move is var (moved, amount))
        {
            _input.SetGamepadAxis(moved, amount);
        }
    }
}
