/*
 * Holds colours as floats and converts them to and from bytes, for hex text and for Skia.
 * Arithmetic does not clamp, so parts may leave 0 to 1 until a conversion to bytes limits them.
 */
using SkiaSharp;

namespace Quenloy.Engine.Drawing;

/// <summary>A colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is no colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Alpha starts at 255, so six digits, which fill three bytes, give an opaque colour.
        Span<byte> parts = [0, 0, 0, byte.MaxValue];
        var digits = text.TrimStart('#');
        // The length is tested first, so a text of another length is never decoded and leaves
        // opaque black in the out value.
        var valid = digits.Length is 6 or 8 && Convert.FromHexString(digits, parts, out _, out _) == System.Buffers.OperationStatus.Done;
        color = new Color(parts[0] / 255f, parts[1] / 255f, parts[2] / 255f, parts[3] / 255f);
        return valid;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as "RRGGBBAA".</summary>
    public string ToHex() => Convert.ToHexString([Byte(R), Byte(G), Byte(B), Byte(A)]);

    public SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding a half before the cast, which truncates, rounds to nearest: 0.5 gives 127.5, then
    /// 128.
    /// </summary>
    static byte Byte(float part) => (byte)((Math.Clamp(part, 0, 1) * 255) + 0.5f);
}
