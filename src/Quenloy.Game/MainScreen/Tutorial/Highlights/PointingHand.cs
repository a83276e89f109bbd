namespace Quenloy.MainScreen.Tutorial.Highlights;

/// <summary>
/// Keeps a tapping hand on the tutorial's current target. The fingertip rests on the target's rim, so that its label
/// and badge stay in sight, and the hand comes from the side where the screen has room and the hint's card is clear.
/// </summary>
public sealed class PointingHand : Component
{
    // How far the drawn hand reaches from its fingertip, across and down.
    static readonly Vector2 Reach = new(190, 200);

    // Where the fingertip rests, as a share of the half-size out from the target's centre: on the rim of a round button.
    const float Rim = 0.7f;

    // The share of the hand that must be on the screen: a hand may come in from beyond its edge.
    const float InSight = 0.5f;

    static readonly Vector2[] Sides = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    public required SceneObject hand;

    /// <summary>The hint cards, which the hand keeps off where it can.</summary>
    public IReadOnlyList<SceneObject> hints = [];

    protected override void OnLateUpdate()
    {
        var target = TutorialTarget.Current;
        hand.Active = target?.Spot is not null && target.Object.Get<IPointerHandler>() is not null;
        if (hand.Active && target!.Spot is { } spot)
        {
            var centre = Object.WorldToLocal(spot.Centre);
            var size = Object.WorldToLocal(spot.Max) - Object.WorldToLocal(spot.Min);
            var side = Sides.Where(side => Object.Rect.Contains(Tip(centre, size, side) + (Body(side) * InSight))).DefaultIfEmpty(Sides[^1])
                .MinBy(side => Covered(Tip(centre, size, side), side));
            hand.Scale = side;
            hand.Position = Tip(centre, size, side);
        }
    }

    // A side of (1, 1) puts the tip at the target's lower right and the hand below and right of it, as it is drawn.
    // A long button is round at its ends, so the tip goes to the rim of the end nearer the hand, clear of the words.
    static Vector2 Tip(Vector2 centre, Vector2 size, Vector2 side)
    {
        var half = size / 2;
        var cap = Math.Min(half.X, half.Y);
        var rim = half - new Vector2(cap) + new Vector2(cap * Rim);
        return centre + (rim * side * new Vector2(1, -1));
    }

    static Vector2 Body(Vector2 side) => Reach * side * new Vector2(1, -1);

    float Covered(Vector2 tip, Vector2 side)
    {
        var body = Box(tip, tip + Body(side));
        var covered = 0f;
        foreach (var hint in hints)
        {
            if (hint.ActiveInHierarchy && hint.WorldRect is { Width: > 0 } world)
            {
                var card = Box(Object.WorldToLocal(world.Min), Object.WorldToLocal(world.Max));
                var across = Vector2.Min(body.Max, card.Max) - Vector2.Max(body.Min, card.Min);
                covered += across.X > 0 && across.Y > 0 ? across.X * across.Y : 0;
            }
        }

        return covered;
    }

    static Rect Box(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));
}
