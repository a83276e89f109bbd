namespace Quenloy.MainScreen.Tutorial.Highlights;

/// <summary>Keeps a tapping hand on the tutorial's current target, coming from wherever the screen has room for it.</summary>
public sealed class PointingHand : Component
{
    const float Reach = 260;
    const float OffCentre = 0.2f;

    public required SceneObject hand;

    protected override void OnLateUpdate()
    {
        var target = TutorialTarget.Current;
        hand.Active = target?.Spot is not null && target.Object.Get<IPointerHandler>() is not null;
        if (hand.Active && target!.Spot is { } spot)
        {
            var centre = Object.WorldToLocal(spot.Centre);
            var room = Object.Rect;
            var side = new Vector2(centre.X + Reach > room.Max.X ? -1 : 1, centre.Y - Reach < room.Min.Y ? -1 : 1);
            hand.Scale = side;
            hand.Position = centre + (spot.Size * OffCentre * side * new Vector2(1, -1));
        }
    }
}
