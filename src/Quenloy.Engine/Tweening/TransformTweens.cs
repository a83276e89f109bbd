namespace Quenloy.Engine.Tweening;

/// <summary>Tweens of an object's place, size and turn, each from wherever it is when the tween begins.</summary>
public static class TransformTweens
{
    const float ShakesPerSecond = 9;

    extension(ISceneNode node)
    {
        public Tween TweenScale(float scale, float duration) => node.TweenScale(new Vector2(scale), duration);

        public Tween TweenScale(Vector2 scale, float duration) =>
            node.TweenVector(scale, duration, static target => target.Scale, static (target, value) => target.Scale = value);

        /// <summary>Tweens the anchored position.</summary>
        public Tween TweenPosition(Vector2 position, float duration) =>
            node.TweenVector(position, duration, static target => target.Position, static (target, value) => target.Position = value);

        public Tween TweenX(float x, float duration) =>
            node.TweenVector(
                new Vector2(x, 0),
                duration,
                static target => target.Position,
                static (target, value) => target.Position = target.Position with { X = value.X });

        public Tween TweenY(float y, float duration) =>
            node.TweenVector(
                new Vector2(0, y),
                duration,
                static target => target.Position,
                static (target, value) => target.Position = target.Position with { Y = value.Y });

        public Tween TweenWorldPosition(Vector2 position, float duration) =>
            node.TweenVector(position, duration, static target => target.WorldPosition, static (target, to) => target.WorldPosition = to);

        public Tween TweenRotation(float degrees, float duration, RotateMode mode = RotateMode.AllTheWay) =>
            new ValueTween<float>(node.Object, duration, () => node.Object.Rotation, (from, t) =>
            {
                var to = mode == RotateMode.Shortest ? from + MathF.IEEERemainder(degrees - from, 360) : degrees;
                node.Object.Rotation = float.Lerp(from, to, t);
            });

        /// <summary>Travels from where the object is through the world points.</summary>
        public Tween TweenPath(IReadOnlyList<Vector2> points, float duration, PathType type = PathType.CatmullRom) =>
            new ValueTween<TweenPath>(
                node.Object,
                duration,
                () => new TweenPath([node.Object.WorldPosition, .. points], type),
                (path, t) => node.Object.WorldPosition = path.PointAt(t));

        /// <summary>Swells by the amount and comes back.</summary>
        public Tween PunchScale(float amount, float duration) =>
            node.TweenScale(node.Object.Scale + new Vector2(amount), duration).Eased(Curve.ThereAndBack);

        /// <summary>Trembles by up to the distance and comes back to rest.</summary>
        public Tween ShakePosition(float distance, float duration) =>
            new ValueTween<Vector2>(
                node.Object,
                duration,
                () => node.Object.Position,
                (rest, t) => node.Object.Position = rest + (distance * Tremble(t, duration))).Eased(Ease.Linear);

        /// <summary>Ends the tweens and sequences that the object owns, where they are or at their end.</summary>
        public void KillTweens(bool complete = false)
        {
            foreach (var tween in Runtime.Current.Tweens.OwnedBy(node.Object))
            {
                if (complete)
                {
                    tween.Complete();
                }

                tween.Kill();
            }
        }

        Tween TweenVector(Vector2 end, float duration, Func<SceneObject, Vector2> get, Action<SceneObject, Vector2> set)
        {
            var target = node.Object;
            return new ValueTween<Vector2>(target, duration, () => get(target), (from, t) => set(target, Vector2.Lerp(from, end, t)));
        }
    }

    static float Swing(float t, float swings) => MathF.Sin(t * swings * MathF.Tau) * (1 - t);

    // The two axes swing at rates that never fall in step, which reads as random.
    static Vector2 Tremble(float t, float duration) =>
        new(Swing(t, ShakesPerSecond * duration), Swing(t, ShakesPerSecond * duration * MathF.Sqrt(0.5f)));
}
