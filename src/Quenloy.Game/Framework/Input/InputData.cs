namespace Quenloy.Framework.Input;

/// <summary>A button in a snapshot.</summary>
public sealed class InputButtonData : BaseDTO
{
    public bool down;
    public bool hold;

    internal static InputButtonData Of(InputComponent.InputButton button) => new() { down = button.Down, hold = button.Hold };
}

/// <summary>An axis in a snapshot.</summary>
public sealed class InputAxisData : BaseDTO
{
    public float value;
    public bool receivingInput;

    internal static InputAxisData Of(InputComponent.InputAxis axis) => new() { value = axis.Value, receivingInput = axis.ReceivingInput };
}

/// <summary>A snapshot of a player's four numbered buttons and left stick.</summary>
public sealed class InputData : BaseDTO
{
    public InputButtonData secondButton = new();
    public InputButtonData firstButton = new();
    public InputButtonData thirdButton = new();
    public InputButtonData fourthButton = new();
    public InputAxisData leftHorizontal = new();
    public InputAxisData leftVertical = new();

    public static InputData From(PlayerInput input)
    {
        var data = LeftAxisData.From(input);
        data.secondButton = InputButtonData.Of(input.secondButton);
        data.firstButton = InputButtonData.Of(input.firstButton);
        data.thirdButton = InputButtonData.Of(input.thirdButton);
        data.fourthButton = InputButtonData.Of(input.fourthButton);
        return data;
    }
}

/// <summary>A snapshot of the left stick alone.</summary>
public sealed class LeftAxisData : BaseDTO
{
    public InputAxisData leftHorizontal = new();
    public InputAxisData leftVertical = new();

    /// <summary>A full snapshot in which only the left stick is filled in.</summary>
    public static InputData From(PlayerInput input) =>
        new() { leftHorizontal = InputAxisData.Of(input.leftHorizontal), leftVertical = InputAxisData.Of(input.leftVertical) };
}
