namespace Quenloy.Framework.Ui.Controls;

/// <summary>A button that also keeps firing while it is held. It takes its own drags, so that no list scrolls from under it.</summary>
public sealed class RepeatButton : Button, IDragHandler
{
    public float repeatingInterval = 0.1f;
    public float repeatingDelayTime = 0.5f;

    Routine? _repeating;

    public event Action? OnHoldClick;

    public void OnDrag(PointerEvent pointer) { }

    protected override void OnStateChanged(SelectionState state)
    {
        base.OnStateChanged(state);
        _repeating?.Stop();
        _repeating = state == SelectionState.Pressed ? StartRoutine(HoldClick()) : null;
    }

    IEnumerator<Wait> HoldClick()
    {
        yield return Wait.Seconds(repeatingDelayTime);
        while (true)
        {
            OnHoldClick?.Invoke();
            yield return Wait.Seconds(repeatingInterval);
        }
    }
}
