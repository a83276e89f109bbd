namespace Quenloy.Framework.Input;

/// <summary>The on-screen button that stands for one of a controller's.</summary>
public sealed record ScreenUIButton(InputComponent.ControllerButtons controllerButton, JoystickUIButton button);

/// <summary>The on-screen buttons of a touch layout.</summary>
public sealed class MobileButtonsController : Component
{
    public required List<ScreenUIButton> screenButtons;

    public JoystickUIButton? GetButton(InputComponent.ControllerButtons wanted) =>
        screenButtons.Find(entry => entry.controllerButton == wanted)?.button;
}
