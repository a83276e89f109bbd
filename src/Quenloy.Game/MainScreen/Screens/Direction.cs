namespace Quenloy.MainScreen.Screens;

/// <summary>Where a swipe takes the view, which is against the way the finger went.</summary>
public enum Direction
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}
