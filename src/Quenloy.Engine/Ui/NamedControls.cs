using Newtonsoft.Json;

namespace Quenloy.Engine.Ui;

/// <summary>The game controller's buttons and axes under the names that "input.json" in the content folder gives them.</summary>
public static class NamedControls
{
    static Bindings Current => Runtime.Current.Local<Bindings>();

    public static bool WasPressed(string button) => Gamepad.Current.Buttons.WasPressed(Current.Buttons[button]);

    public static bool IsHeld(string button) => Gamepad.Current.Buttons.IsHeld(Current.Buttons[button]);

    public static bool WasReleased(string button) => Gamepad.Current.Buttons.WasReleased(Current.Buttons[button]);

    public static float Axis(string axis) => Current.Axes[axis] switch
    {
        { Axis: { } analog } => Gamepad.Current.Axis(analog),
        var pair => Push(pair.Positive) - Push(pair.Negative),
    };

    static float Push(GamepadButton button) => Gamepad.Current.Buttons.IsHeld(button) ? 1 : 0;

    /// <summary>An analog axis, or else two buttons that push against each other.</summary>
    sealed record AxisBinding(GamepadAxis? Axis, GamepadButton Positive, GamepadButton Negative);

    sealed class Bindings
    {
        public Bindings() => JsonConvert.PopulateObject(TextAsset.Find("input")?.Text ?? "{}", this);

        public Dictionary<string, GamepadButton> Buttons { get; } = [];

        public Dictionary<string, AxisBinding> Axes { get; } = [];
    }
}
