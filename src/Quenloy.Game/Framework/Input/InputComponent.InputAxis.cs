/*
 * Turns a pair of keys, a controller axis or an on-screen stick into one number that callers read
 * from Value. Get does the polling: it picks the source from the input type it is given and stores
 * the result, which stands until a later call replaces it. Two switches gate it: Disable makes Get
 * write 0, while ReleaseControl makes it leave the last reading alone, and Disable wins when both
 * apply.
 */
namespace Quenloy.Framework.Input;

public abstract partial class InputComponent
{
    /// <summary>A logical axis from -1 to 1.</summary>
    public sealed class InputAxis(Key positive, Key negative, ControllerAxes controllerAxis)
    {
        public Key positive = positive;
        public Key negative = negative;
        public ControllerAxes controllerAxis = controllerAxis;
        public MobileJoystickController? uiJoystickController;

        /// <summary>
        /// An axis without an entry here is not read from a controller: Get then keeps Value and
        /// clears ReceivingInput.
        /// </summary>
        static readonly Dictionary<ControllerAxes, string> ControllerNames = new()
        {
            [ControllerAxes.LeftStickHorizontal] = "LeftStick Horizontal",
            [ControllerAxes.LeftStickVertical] = "LeftStick Vertical",
            [ControllerAxes.DpadHorizontal] = "Dpad Horizontal",
            [ControllerAxes.DpadVertical] = "Dpad Vertical",
            [ControllerAxes.RightStickHorizontal] = "RightStick Horizontal",
            [ControllerAxes.RightStickVertical] = "RightStick Vertical",
            [ControllerAxes.LeftTrigger] = "Left Trigger",
            [ControllerAxes.RightTrigger] = "Right Trigger",
        };

        bool _gettingInput = true;

        public float Value { get; private set; }

        /// <summary>The player is touching the control, even if, as with two opposite keys, the value is 0.</summary>
        public bool ReceivingInput { get; private set; }

        public bool Enabled { get; private set; } = true;

        public void Enable() => Enabled = true;

        public void Disable() => Enabled = false;

        public void GainControl() => _gettingInput = true;

        /// <summary>
        /// Without resetValues an enabled axis stays frozen at its last reading, say 0.7, until
        /// GainControl lets Get read again.
        /// </summary>
        public void ReleaseControl(bool resetValues)
        {
            _gettingInput = false;
            if (resetValues)
            {
                (Value, ReceivingInput) = (0, false);
            }
        }

        public void Get(InputType inputType)
        {
            if (!Enabled)
            {
                Value = 0;
            }
            else if (_gettingInput)
            {
                (Value, ReceivingInput) = inputType switch
                {
                    InputType.MouseAndKeyboard => ReadKeys(),
                    InputType.Controller when ControllerNames.TryGetValue(controllerAxis, out var name) => Analog(NamedControls.Axis(name)),
                    InputType.Mobile when uiJoystickController is { } stick => Analog(ReadStick(stick)),
                    _ => (Value, false),
                };
            }
        }

        public override string ToString() => $"Enable = {Enabled} ; ReceivingInput = {ReceivingInput} ; Value = {Value} ;";

        /// <summary>
        /// float.Epsilon is the smallest positive float, so this tests for non-zero and gives no
        /// dead zone: a drift of 0.001 counts as input.
        /// </summary>
        static (float, bool) Analog(float value) => (value, Math.Abs(value) > float.Epsilon);

        (float, bool) ReadKeys()
        {
            var (forward, back) = (Keyboard.IsHeld(positive), Keyboard.IsHeld(negative));
            return ((forward ? 1 : 0) - (back ? 1 : 0), forward || back);
        }

        /// <summary>
        /// Left and right stick axes read the same on-screen stick. D-pad and trigger axes have no
        /// counterpart on it, so they return the previous Value, which Analog then judges again.
        /// </summary>
        float ReadStick(MobileJoystickController stick) => controllerAxis switch
        {
            ControllerAxes.LeftStickHorizontal or ControllerAxes.RightStickHorizontal => stick.GetHorizontalAxis(),
            ControllerAxes.LeftStickVertical or ControllerAxes.RightStickVertical => stick.GetVerticalAxis(),
            _ => Value,
        };
    }
}
