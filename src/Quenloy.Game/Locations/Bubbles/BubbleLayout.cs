namespace Quenloy.Locations.Bubbles;

/// <summary>Builds a speech bubble that stays on the screen and points at whoever is speaking.</summary>
public static class BubbleLayout
{
    const float BubbleWidth = 430;
    const float BubbleMargin = 16;

    public static Bubble Over(Vector2 overHead)
    {
        var reach = ((Screen.DesignSize.X - BubbleWidth) / 2) - BubbleMargin;
        var x = Math.Clamp(overHead.X, -reach, reach);
        var speech = Kit.Bubble(BubbleWidth, tailAt: 0.5f + ((overHead.X - x) / BubbleWidth)).At(x, overHead.Y).Hidden();
        return speech.Object.AddComponent(new Bubble { label = speech.Label });
    }
}
