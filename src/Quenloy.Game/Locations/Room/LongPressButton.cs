namespace Quenloy.Locations.Room;

/// <summary>A button that also reports being held; such a press is no click.</summary>
public sealed class LongPressButton : Button
{
    public event Action? onLongPress;

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.AddComponent(new LongPress()).Held += () => onLongPress?.Invoke();
    }
}
