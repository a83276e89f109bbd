/*
 * Flattens a path into sample points, each stored with the distance travelled up to it. The
 * constructor does all the curve work, and PointAt then only looks up a distance and interpolates,
 * so equal fractions cover equal lengths. At least one point is needed.
 */
namespace Quenloy.Engine.Tweening;

/// <summary>How a path joins its points.</summary>
public enum PathType
{
    Linear,
    CatmullRom,
}

/// <summary>A way through points, measured so that it can be travelled at an even speed.</summary>
sealed class TweenPath
{
    const int SamplesPerCurve = 16;

    readonly List<(Vector2 Point, float Distance)> _samples = [];

    public TweenPath(IReadOnlyList<Vector2> points, PathType type)
    {
        // A single sample lands on the next point itself, which leaves straight lines.
        var samples = type == PathType.Linear ? 1 : SamplesPerCurve;
        _samples.Add((points[0], 0));
        for (var i = 0; i < points.Count - 1; i++)
        {
            for (var step = 1; step <= samples; step++)
            {
                var point = CatmullRom(At(i - 1), At(i), At(i + 1), At(i + 2), step / (float)samples);
                _samples.Add((point, _samples[^1].Distance + Vector2.Distance(_samples[^1].Point, point)));
            }
        }

        // Repeats the end points as the missing neighbours of the first and last curves.
        Vector2 At(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }

    public Vector2 PointAt(float fraction)
    {
        var distance = Math.Max(0, fraction) * _samples[^1].Distance;
        for (var i = 1; i < _samples.Count; i++)
        {
            var (from, to) = (_samples[i - 1], _samples[i]);
            // Being strict, this passes over segments of no length, so the division below cannot
            // be by zero.
            if (distance < to.Distance)
            {
                return Vector2.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance));
            }
        }

        // Reached at a fraction of 1 or more, or when the path has no length.
        return _samples[^1].Point;
    }

    static Vector2 CatmullRom(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t)
    {
        var square = (2 * before) - (5 * from) + (4 * to) - after;
        var cube = (3 * (from - to)) + after - before;
        return t >= 1 ? to : from + ((to - before + ((square + (cube * t)) * t)) * t / 2);
    }
}
