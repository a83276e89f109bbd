namespace Quenloy.Framework.Input;

/// <summary>An on-screen button that is read like a key: its down and its up each last one frame.</summary>
public sealed class JoystickUIButton : Component, IPointerHandler
{
    public bool Down { get; private set; }

    public bool Hold { get; private set; }

    public bool Up { get; private set; }

    public void ResetState() => Down = Hold = Up = false;

    public void OnPointerDown(PointerEvent pointer) => Report(pressed: true);

    public void OnPointerUp(PointerEvent pointer) => Report(pressed: false);

    public override string ToString() => $"Down = {Down} ; Hold = {Hold} ; Up = {Up}";

    protected override void OnCreate() => HitArea.Ensure(Object);

    protected override void OnDisable() => ResetState();

    protected override void OnLateUpdate() => Down = Up = false;

    void Report(bool pressed)
    {
        (Down, Hold, Up) = (pressed, pressed, !pressed);
        Log.Info($"{Object.Name} : {this}");
    }
}
