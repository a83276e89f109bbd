namespace Quenloy.Framework;

/// <summary>Geometry for flight paths.</summary>
public static class VectorExtensions
{
    public static Vector2 Average(this Vector2 a, Vector2 b) => (a + b) / 2;
}
