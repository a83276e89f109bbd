namespace Quenloy.Engine.Ui;

/// <summary>The buttons of a game controller; the four on its face are named by where they lie.</summary>
public enum GamepadButton
{
    South, East, West, North,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger, LeftStick, RightStick,
    Back, Start, Guide, TouchPad,
    DpadLeft, DpadRight, DpadUp, DpadDown,
}

/// <summary>The axes of a game controller: sticks from -1 to 1 with y up, triggers from 0 to 1.</summary>
public enum GamepadAxis
{
    LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger,
}

/// <summary>The connected game controllers, read as one, as they are in this frame.</summary>
public sealed class Gamepad
{
    const float TriggerPoint = 0.5f;

    readonly Dictionary<GamepadAxis, float> _axes = [];

    public static Gamepad Current => Runtime.Current.Input.Gamepad;

    public IReadOnlyList<string> Names { get; private set; } = [];

    public ButtonStates<GamepadButton> Buttons { get; } = new();

    public float Axis(GamepadAxis axis) => _axes.GetValueOrDefault(axis);

    internal void Connect(IReadOnlyList<string> names) => Names = names;

    internal void Move(GamepadAxis axis, float value)
    {
        _axes[axis] = value;
        if (axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger)
        {
            Buttons.Set(axis == GamepadAxis.LeftTrigger ? GamepadButton.LeftTrigger : GamepadButton.RightTrigger, value > TriggerPoint);
        }
    }
}
