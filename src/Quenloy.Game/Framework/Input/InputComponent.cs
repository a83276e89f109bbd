namespace Quenloy.Framework.Input;

/// <summary>Base of a player's logical buttons and axes, which it has read once a frame.</summary>
public abstract partial class InputComponent : Component, IGameManager
{
    public InputType inputType;
    public MobileJoystickController? leftUIJoystickController;
    public MobileJoystickController? rightUIJoystickController;
    public MobileButtonsController? mobileButtonsController;

    bool _fixedUpdateHappened;

    public abstract void GainControl();

    public abstract void ReleaseControl(bool resetValues);

    protected abstract void GetInputs(bool fixedUpdateHappened);

    protected override void OnCreate() => ManagersHolder.AddManager(this);

    protected override void OnFixedUpdate() => _fixedUpdateHappened = true;

    protected override void OnUpdate()
    {
        // While time stands still no fixed step comes, and a press would be latched for ever.
        GetInputs(_fixedUpdateHappened || Time.Scale < float.Epsilon);
        _fixedUpdateHappened = false;
    }
}
