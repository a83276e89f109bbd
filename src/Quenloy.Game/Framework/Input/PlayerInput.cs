/*
 * Binds a player's buttons and axes to keys and controller inputs, and reads them all from the one
 * device in inputType. OnCreate picks that device and links the on-screen controls; after that the
 * base's update calls GetInputs each frame, which passes the device to each button and axis.
 * Control is gained and released for all of them together, and HaveControl records which came
 * last. Enable and Disable only show or hide the touch controls and do not affect the reading.
 */
namespace Quenloy.Framework.Input;

/// <summary>Five buttons and two sticks, read from a controller if there is one, else from the screen or the keyboard.</summary>
public sealed class PlayerInput : InputComponent
{
    public readonly InputButton pause = new(Key.Escape, ControllerButtons.Options);
    public readonly InputButton secondButton = new(Key.O, ControllerButtons.Triangle);
    public readonly InputButton firstButton = new(Key.K, ControllerButtons.Square);
    public readonly InputButton thirdButton = new(Key.P, ControllerButtons.O);
    public readonly InputButton fourthButton = new(Key.L, ControllerButtons.X);
    public readonly InputAxis leftHorizontal = new(Key.D, Key.A, ControllerAxes.LeftStickHorizontal);
    public readonly InputAxis leftVertical = new(Key.W, Key.S, ControllerAxes.LeftStickVertical);
    public readonly InputAxis rightHorizontal = new(Key.D, Key.A, ControllerAxes.RightStickHorizontal);
    public readonly InputAxis rightVertical = new(Key.W, Key.S, ControllerAxes.RightStickVertical);

    /// <summary>
    /// These arrays drive reading, control and touch binding, so a new button or axis must be added
    /// in the constructor as well or it stays silent.
    /// </summary>
    readonly InputButton[] _buttons;
    readonly InputAxis[] _axes;

    public PlayerInput()
    {
        _buttons = [pause, secondButton, firstButton, thirdButton, fourthButton];
        _axes = [leftHorizontal, leftVertical, rightHorizontal, rightVertical];
    }

    public bool HaveControl { get; private set; } = true;

    public InputData GetSnapShoot() => InputData.From(this);

    public override void GainControl()
    {
        HaveControl = true;
        Array.ForEach(_buttons, button => button.GainControl());
        Array.ForEach(_axes, axis => axis.GainControl());
    }

    public override void ReleaseControl(bool resetValues)
    {
        HaveControl = false;
        // Buttons need a routine because their Up has to last until the next frame; axes are
        // released at once.
        Array.ForEach(_buttons, button => StartRoutine(button.ReleaseControl(resetValues)));
        Array.ForEach(_axes, axis => axis.ReleaseControl(resetValues));
    }

    /// <summary>Shows the touch controls, if they are what is read.</summary>
    public void Enable()
    {
        if (inputType == InputType.Mobile)
        {
            ShowTouchControls(true);
        }
    }

    public void Disable() => ShowTouchControls(false);

    protected override void OnCreate()
    {
        // Registers this component with ManagersHolder.
        base.OnCreate();
        var builtIn = Application.Platform == Platform.Desktop ? InputType.MouseAndKeyboard : InputType.Mobile;
        // A connected controller wins over the platform's own device, and any inputType set
        // earlier is overwritten.
        inputType = Gamepad.Current.Names.Count > 0 ? InputType.Controller : builtIn;
        // Both axes of a stick share one on-screen stick, each taking its own component.
        leftHorizontal.uiJoystickController = leftVertical.uiJoystickController = leftUIJoystickController;
        rightHorizontal.uiJoystickController = rightVertical.uiJoystickController = rightUIJoystickController;
        foreach (var button in _buttons)
        {
            // Matched by controller button. Without a touch layout or a match this is null, and
            // the button then gets no reading on Mobile.
            button.uiButton = mobileButtonsController?.GetButton(button.controllerButton);
        }
    }

    protected override void GetInputs(bool fixedUpdateHappened)
    {
        foreach (var button in _buttons)
        {
            button.Get(fixedUpdateHappened, inputType);
        }

        foreach (var axis in _axes)
        {
            axis.Get(inputType);
        }
    }

    void ShowTouchControls(bool shown)
    {
        var group = Object.Require<CanvasGroup>();
        group.Alpha = shown ? 1 : 0;
        // Alpha alone would leave invisible controls that still catch touches.
        group.Interactable = group.BlocksRaycasts = shown;
    }
}
