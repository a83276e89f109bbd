/*
 * Turns the state of a key, a controller button or an on-screen button into Down, Hold and Up. The
 * owner calls Get once a frame and says whether a fixed step has run since the last call: if not,
 * the new reading is OR-ed with the latch, otherwise the latch starts afresh. Disabling forces all
 * three values to false on the next Get, whereas losing control only stops the reading and leaves
 * clearing to ReleaseControl.
 */
namespace Quenloy.Framework.Input;

public abstract partial class InputComponent
{
    /// <summary>A logical button. What it sees in a frame without a fixed step is latched, so that the next step sees it too.</summary>
    public sealed class InputButton(Key key, ControllerButtons controllerButton)
    {
        public Key key = key;
        public ControllerButtons controllerButton = controllerButton;
        public JoystickUIButton? uiButton;

        bool _gettingInput = true;
        (bool Down, bool Hold, bool Up) _latched;

        public bool Down { get; private set; }

        public bool Hold { get; private set; }

        public bool Up { get; private set; }

        public bool Enabled { get; private set; } = true;

        public void Enable() => Enabled = true;

        public void Disable() => Enabled = false;

        public void GainControl() => _gettingInput = true;

        public void Get(bool fixedUpdateHappened, InputType inputType)
        {
            if (!Enabled)
            {
                Down = Hold = Up = false;
            }
            else if (_gettingInput && Read(inputType) is var (down, hold, up))
            {
                // A press read in frame 1 stays Down through frame 2 if no step ran; when frame 3
                // reports a step, kept is default and only the fresh reading counts.
                var kept = fixedUpdateHappened ? default : _latched;
                (Down, Hold, Up) = _latched = (down || kept.Down, hold || kept.Hold, up || kept.Up);
            }
        }

        /// <summary>
        /// An iterator, so even the loss of control takes effect only once a routine steps it.
        /// </summary>
        public IEnumerator<Wait> ReleaseControl(bool resetValues)
        {
            _gettingInput = false;
            if (resetValues)
            {
                // A button that was down ends with one frame of Up, so that readers see a release.
                Up |= Down || Hold;
                Down = Hold = false;
                _latched = default;
                yield return Wait.NextFrame;
                Up = false;
            }
        }

        public override string ToString() => $"Enable = {Enabled} ; Down = {Down} ; Held = {Hold} ; Up = {Up} ;";

        static (bool Down, bool Hold, bool Up) ReadController(string name) =>
            (NamedControls.WasPressed(name), NamedControls.IsHeld(name), NamedControls.WasReleased(name));

        (bool Down, bool Hold, bool Up)? Read(InputType inputType) => inputType switch
        {
            InputType.MouseAndKeyboard => (Keyboard.WasPressed(key), Keyboard.IsHeld(key), Keyboard.WasReleased(key)),
            InputType.Controller when controllerButton != ControllerButtons.None => ReadController(controllerButton.ToString()),
            InputType.Mobile when uiButton is not null => (uiButton.Down, uiButton.Hold, uiButton.Up),
            _ => null,
        };
    }
}
