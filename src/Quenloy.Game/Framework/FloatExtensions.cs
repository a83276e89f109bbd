using System.Globalization;

namespace Quenloy.Framework;

/// <summary>Reads decimal numbers written with either a point or a comma.</summary>
public static class FloatExtensions
{
    public static float ToFloat(this string text) =>
        float.Parse(text.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture);
}
