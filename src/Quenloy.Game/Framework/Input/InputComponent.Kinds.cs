namespace Quenloy.Framework.Input;

public abstract partial class InputComponent
{
    /// <summary>The device that the buttons and axes read.</summary>
    public enum InputType
    {
        MouseAndKeyboard = 0,
        Controller = 1,
        Mobile = 2,
    }

    /// <summary>A game controller's buttons; each is bound under its own name.</summary>
    public enum ControllerButtons
    {
        None = 0,
        Square = 1,
        X = 2,
        O = 3,
        Triangle = 4,
        LB1 = 5,
        RB1 = 6,
        LB2 = 7,
        RB2 = 8,
        Share = 9,
        Options = 10,
        LeftStick = 11,
        RightStick = 12,
        PS = 13,
        TouchPad = 14,
    }

    /// <summary>A game controller's axes.</summary>
    public enum ControllerAxes
    {
        None = 0,
        LeftStickHorizontal = 1,
        LeftStickVertical = 2,
        DpadHorizontal = 3,
        DpadVertical = 4,
        RightStickHorizontal = 5,
        RightStickVertical = 6,
        LeftTrigger = 7,
        RightTrigger = 8,
    }
}
