/*
 * Lets code subscribe to pointer events by type instead of implementing the handler. On stores
 * listeners per type, and the handler methods all go through Raise to look them up.
 */
namespace Quenloy.Engine.Ui;

/// <summary>What the pointer can do to an object.</summary>
public enum PointerEventType
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
}

/// <summary>Passes the pointer events of its object's rectangle to listeners.</summary>
public sealed class EventTrigger : Component, IPointerHandler
{
    readonly Dictionary<PointerEventType, Action<PointerEvent>?> _listeners = [];

    public EventTrigger On(PointerEventType type, Action<PointerEvent> listener)
    {
        // A missing entry reads as null, and null plus a delegate is that delegate. Later
        // listeners run after earlier ones.
        _listeners[type] = _listeners.GetValueOrDefault(type) + listener;
        return this;
    }

    public void OnPointerEnter(PointerEvent pointer) => Raise(PointerEventType.Enter, pointer);

    public void OnPointerExit(PointerEvent pointer) => Raise(PointerEventType.Exit, pointer);

    public void OnPointerDown(PointerEvent pointer) => Raise(PointerEventType.Down, pointer);

    public void OnPointerUp(PointerEvent pointer) => Raise(PointerEventType.Up, pointer);

    public void OnPointerClick(PointerEvent pointer) => Raise(PointerEventType.Click, pointer);

    /// <summary>
    /// Adds an unseen graphic unless one on the object already takes raycasts.
    /// </summary>
    protected internal override void OnCreate() => HitArea.Ensure(Object);

    /// <summary>
    /// Delegates are immutable, so a listener added during a call is first heard at the next event.
    /// </summary>
    void Raise(PointerEventType type, PointerEvent pointer) => _listeners.GetValueOrDefault(type)?.Invoke(pointer);
}
