namespace Quenloy.Playtest.Driving;

/// <summary>The way a finger moves.</summary>
public enum SwipeDirection
{
    Left,
    Right,
    Up,
    Down,
}
