/*
 * Turns a drag into a direction whose two components are the axes, or zero at rest. A press moves
 * the background under the pointer, each drag stores the offset from it and moves the knob, and a
 * release restores both and zeroes the offset. OnCreate has to run first, because it records the
 * radius and the rest positions.
 */
namespace Quenloy.Framework.Input;

/// <summary>An on-screen stick that comes to wherever its area is pressed, and reads any push as a full one.</summary>
public sealed class MobileJoystickController : Component, IPointerHandler, IDragHandler
{
    const float DeadZone = 1e-5f;

    public required SceneObject background;
    public required SceneObject directionButton;
    public bool isAlwaysVisible;

    Vector2 _defaultJoystickPosition;
    Vector2 _defaultDirectionButtonPosition;
    Vector2 _currentPosition;
    float _dragRadius;

    public bool DragsAtOnce => true;

    /// <summary>
    /// The dead zone keeps a zero vector from Normalize, which would give NaN.
    /// </summary>
    Vector2 Direction => _currentPosition.Length() > DeadZone ? Vector2.Normalize(_currentPosition) : Vector2.Zero;

    public float GetHorizontalAxis() => Direction.X;

    public float GetVerticalAxis() => Direction.Y;

    public void OnPointerDown(PointerEvent pointer)
    {
        background.WorldPosition = pointer.WorldPosition;
        background.Active = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        _currentPosition = background.WorldToLocal(pointer.WorldPosition);
        // Shortens the offset to the radius but keeps its direction: with a radius of 50, (60, 80)
        // has length 100 and becomes (30, 40).
        _currentPosition = Direction * Math.Min(_currentPosition.Length(), _dragRadius);
        directionButton.WorldPosition = background.LocalToWorld(_currentPosition);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        background.Position = _defaultJoystickPosition;
        directionButton.Position = _defaultDirectionButtonPosition;
        _currentPosition = Vector2.Zero;
        background.Active = isAlwaysVisible;
    }

    protected override void OnCreate()
    {
        HitArea.Ensure(Object);
        _dragRadius = background.Size.X / 2;
        _defaultJoystickPosition = background.Position;
        _defaultDirectionButtonPosition = directionButton.Position;
        background.Active = isAlwaysVisible;
    }
}
