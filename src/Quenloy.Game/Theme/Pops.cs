namespace Quenloy.Theme;

/// <summary>The springy changes of size by which things arrive and draw the eye.</summary>
public static class Pops
{
    public const float Overshoot = 1.2f;

    extension(ISceneNode node)
    {
        /// <summary>Vanishes now; when its turn comes, grows past full size and settles.</summary>
        public Sequence PopIn(float grow = 0.2f, float settle = 0.1f)
        {
            node.Object.Scale = Vector2.Zero;
            return node.Pulse(Overshoot, grow, settle);
        }

        public Tween PopOut(float duration = 0.2f) => node.TweenScale(0, duration);

        /// <summary>Swells to the peak and returns to full size, as a counter's icon does when something lands on it.</summary>
        public Sequence Pulse(float peak = 1.1f, float grow = 0.15f, float settle = 0.3f) =>
            new Sequence(node.Object).Append(node.TweenScale(peak, grow)).Append(node.TweenScale(1, settle));
    }
}
