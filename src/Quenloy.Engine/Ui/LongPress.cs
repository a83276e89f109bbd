namespace Quenloy.Engine.Ui;

/// <summary>Reports a press that is held on the object; that press is then no click.</summary>
public sealed class LongPress : Component, IPointerHandler
{
    Routine? _waiting;

    public event Action? Held;

    public float Seconds { get; set; } = 0.6f;

    public void OnPointerDown(PointerEvent pointer) => _waiting = After(Wait.Seconds(Seconds), () =>
    {
        if (Object.Get<Selectable>() is not { IsInteractable: false })
        {
            pointer.CancelClick();
            Held?.Invoke();
        }
    });

    public void OnPointerUp(PointerEvent pointer) => _waiting?.Stop();

    public void OnPointerExit(PointerEvent pointer) => _waiting?.Stop();

    protected internal override void OnCreate() => HitArea.Ensure(Object);
}
