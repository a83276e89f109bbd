namespace Quenloy.MainScreen.Screens;

/// <summary>Swallows the drags on a layer that covers a screen, so that a swipe cannot carry the player off from under it.</summary>
public sealed class SwipeShield : Component, IDragHandler
{
    public void OnDrag(PointerEvent pointer) { }
}
