namespace Quenloy.Framework.Input;

/// <summary>Five buttons and two sticks, read from a controller if there is one, else from the screen or the keyboard.</summary>
public sealed class PlayerInput : InputComponent
{
    InputButton[] _buttons = [];
    InputAxis[] _axes = [];

    public InputButton pause => _buttons[0];

    public InputButton secondButton => _buttons[1];

    public InputButton firstButton => _buttons[2];

    public InputButton thirdButton => _buttons[3];

    public InputButton fourthButton => _buttons[4];

    public InputAxis leftHorizontal => _axes[0];

    public InputAxis leftVertical => _axes[1];

    public InputAxis rightHorizontal => _axes[2];

    public InputAxis rightVertical => _axes[3];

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
        base.OnCreate();
        inputType = Gamepad.Current.Names.Count > 0 ? InputType.Controller
            : Application.Platform == Platform.Desktop ? InputType.MouseAndKeyboard
            : InputType.Mobile;
        _buttons =
        [
            Bind(Key.Escape, ControllerButtons.Options),
            Bind(Key.O, ControllerButtons.Triangle),
            Bind(Key.K, ControllerButtons.Square),
            Bind(Key.P, ControllerButtons.O),
            Bind(Key.L, ControllerButtons.X),
        ];
        _axes =
        [
            new(Key.D, Key.A, ControllerAxes.LeftStickHorizontal, leftUIJoystickController),
            new(Key.W, Key.S, ControllerAxes.LeftStickVertical, leftUIJoystickController),
            new(Key.D, Key.A, ControllerAxes.RightStickHorizontal, rightUIJoystickController),
            new(Key.W, Key.S, ControllerAxes.RightStickVertical, rightUIJoystickController),
        ];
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

    InputButton Bind(Key key, ControllerButtons button) => new(key, button, mobileButtonsController?.GetButton(button));

    void ShowTouchControls(bool shown)
    {
        var group = Object.Require<CanvasGroup>();
        (group.Alpha, group.Interactable, group.BlocksRaycasts) = (shown ? 1 : 0, shown, shown);
    }
}
