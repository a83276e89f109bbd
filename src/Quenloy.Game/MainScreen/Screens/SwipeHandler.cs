using Quenloy.MainScreen.Tutorial;

namespace Quenloy.MainScreen.Screens;

/// <summary>Turns a drag over the screens into at most one <see cref="SwipeSignal"/>.</summary>
public sealed class SwipeHandler : Component, IDragHandler
{
    const float MinPixels = 60;

    /// <summary>Lies behind the screens. A drag may begin on a button as well, but counts only while this could be touched.</summary>
    public required SceneObject area;

    bool _dragCompleted;

    // Asked again at the moment of the swipe: the tutorial may have moved on, under the finger, to a step that allows none.
    bool IsAllowed => ManagersHolder.Get<InputBlocker>()?.Allows(area) != false;

    public void OnBeginDrag(PointerEvent pointer) => _dragCompleted = !IsAllowed;

    public void OnDrag(PointerEvent pointer)
    {
        var way = pointer.Position - pointer.PressPosition;
        if (_dragCompleted || way.Length() < MinPixels)
        {
            return;
        }

        _dragCompleted = true;
        if (IsAllowed)
        {
            SignalBus.Fire(new SwipeSignal(Against(way)));
        }
    }

    static Direction Against(Vector2 way)
    {
        if (Math.Abs(way.X) > Math.Abs(way.Y))
        {
            return way.X > 0 ? Direction.Left : Direction.Right;
        }

        return way.Y > 0 ? Direction.Down : Direction.Up;
    }
}
