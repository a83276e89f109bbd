/*
 * Records where the object has been and strokes lines between neighbouring points. OnLateUpdate
 * drops expired points and adds the present place; Draw thins and fades each line by the age of
 * its newer end. Points are in world space, oldest first.
 */
using SkiaSharp;

namespace Quenloy.Engine.Drawing;

/// <summary>A tapering streak along the way that the object has just come.</summary>
public sealed class Trail : Graphic
{
    readonly List<(Vector2 Point, double Time)> _points = [];

    public float Width { get; set; } = 30;

    /// <summary>The seconds that a point of the streak lasts.</summary>
    public float Lifetime { get; set; } = 0.25f;

    public bool Emitting { get; set; } = true;

    public void Clear() => _points.Clear();

    protected internal override void OnDisable() => Clear();

    protected internal override void OnLateUpdate()
    {
        // Stopping at the first young point is enough, because points are added in order of time.
        while (_points.Count > 0 && Time.Elapsed - _points[0].Time > Lifetime)
        {
            _points.RemoveAt(0);
        }

        if (Emitting && (_points.Count == 0 || _points[^1].Point != Object.WorldPosition))
        {
            _points.Add((Object.WorldPosition, Time.Elapsed));
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        for (var i = 1; i < _points.Count; i++)
        {
            // With a lifetime of 0.25, a point 0.1 seconds old has strength 0.6, so a width of 30
            // becomes 18.
            var strength = 1 - ((float)(Time.Elapsed - _points[i].Time) / Lifetime);
            var paint = context.Fill(context.Color.WithAlpha(context.Color.A * strength));
            paint.StrokeWidth = Width * strength;
            paint.StrokeCap = SKStrokeCap.Round;
            var (from, to) = (Object.WorldToLocal(_points[i - 1].Point), Object.WorldToLocal(_points[i].Point));
            context.Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, paint);
        }
    }
}
