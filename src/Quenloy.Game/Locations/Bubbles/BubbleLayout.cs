namespace Quenloy.Locations.Bubbles;

/// <summary>Builds a speech bubble that stays on the screen and points at whoever is speaking.</summary>
public static class BubbleLayout
{
    const float BubbleWidth = 430;
    const float BubbleMargin = 16;

    // A member who stands to one side talks in a narrower bubble pressed to her edge of the screen, so that it keeps
    // clear of the face of whoever stands in the middle, whose head is at about the same height.
    const float SideBubbleWidth = 370;
    const float MiddleReach = 150;

    // The tail keeps off the bubble's round corners.
    const float TailMin = 0.15f;
    const float TailMax = 0.85f;

    public static Bubble Over(Vector2 overHead)
    {
        var atSide = Math.Abs(overHead.X) > MiddleReach;
        var width = atSide ? SideBubbleWidth : BubbleWidth;
        var reach = ((Screen.DesignSize.X - width) / 2) - BubbleMargin;
        var x = atSide ? Math.Sign(overHead.X) * reach : Math.Clamp(overHead.X, -reach, reach);
        var tailAt = Math.Clamp(0.5f + ((overHead.X - x) / width), TailMin, TailMax);
        var speech = Kit.Bubble(width, tailAt: tailAt).At(x, overHead.Y).Hidden();
        return speech.Object.AddComponent(new Bubble { label = speech.Label });
    }
}
