using SkiaSharp;

namespace Quenloy.Engine.Text;

/// <summary>The weights of the one typeface.</summary>
public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>The typeface, which is built into the engine.</summary>
public static class Fonts
{
    /// <summary>The height of a capital letter, as a fraction of the font size.</summary>
    public const float CapHeight = 0.714f;

    static readonly SKTypeface[] Faces = [.. Enum.GetNames<FontWeight>().Select(Read)];

    /// <summary>An unhinted font, whose widths are in proportion to its size.</summary>
    public static SKFont Create(FontWeight weight, float size) => new(Faces[(int)weight], size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        BaselineSnap = false,
    };

    static SKTypeface Read(string weight)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
