/*
 * Stores the lower left corner and the size, and derives the rest from them.
 */
namespace Quenloy.Engine.Scenes;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + (Size / 2);

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Centred(Vector2 centre, Vector2 size) => new(centre - (size / 2), size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>
    /// Strict comparisons make rectangles that only touch not overlap: spans 0 to 10 and 10 to 20
    /// do not, though Contains accepts 10 in both.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The smallest upright rectangle around this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Absolute values keep the extents positive under turns and flips: 4 by 2 turned by 90
        // degrees gives (0, 4) + (2, 0), so 2 by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return Centred(Vector2.Transform(Centre, matrix), across + up);
    }
}
