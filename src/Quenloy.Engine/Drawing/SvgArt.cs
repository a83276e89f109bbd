/*
 * Makes sprites from SVG text in two steps. ToSprite takes only the size and border from the root
 * tag, then wraps the text in a Lazy, so that Parse runs at the first paint and later paints reuse
 * its recorded picture. Paint scales that recording to the sprite's size.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Quenloy.Engine.Drawing;

/// <summary>Turns SVG text into sprites. Only the root tag is read at once; the rest waits until it is first drawn.</summary>
public static partial class SvgArt
{
    /// <summary>
    /// Sprites may be painted on several threads at once; this lets them parse only one at a time.
    /// </summary>
    static readonly Lock Parser = new();

    public static Sprite ToSprite(string name, string svg)
    {
        var root = RootTag().Match(svg).Value;
        // Exactly four numbers are needed, the last two above zero: "0 0 200 100" gives a size of
        // 200 by 100.
        if (NumbersOf(root, "viewBox") is not [_, _, > 0 and var width, > 0 and var height])
        {
            throw new FormatException($"The picture '{name}' has no viewBox.");
        }

        var size = new Vector2(width, height);
        // If two threads paint first together, one parses and the other waits. Broken text below
        // the root tag throws only then, not here.
        var picture = new Lazy<SKPicture>(() => Parse(svg));
        return new Sprite(name, size, canvas => Paint(canvas, picture.Value, size))
        {
            Border = NumbersOf(root, "data-border") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default,
        };
    }

    /// <summary>Pays the parser's one-time cost; a host calls this early, on a worker.</summary>
    public static void WarmUp() => Parse("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient>
          <g transform="scale(2)"><path d="M0 0Q4 0 4 4Z" fill="url(#a)" stroke="#000"/><rect width="2" height="2" rx="1"/></g>
        </svg>
        """);

    /// <summary>Records the drawing; the picture is the caller's.</summary>
    public static SKPicture Parse(string svg)
    {
        lock (Parser)
        {
            using var document = new SKSvg();
            var parsed = document.FromSvg(svg) ?? throw new FormatException("The text is no SVG picture.");
            using var recorder = new SKPictureRecorder();
            // The document's own picture goes with the document, so the drawing is replayed into a
            // recording that outlives it.
            parsed.Playback(recorder.BeginRecording(parsed.CullRect));
            return recorder.EndRecording();
        }
    }

    static void Paint(SKCanvas canvas, SKPicture picture, Vector2 size)
    {
        var fit = SKMatrix.CreateScale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture, in fit);
    }

    static float[] NumbersOf(string tag, string attribute)
    {
        // A missing attribute gives an empty array, which fails the caller's list pattern; text
        // that is no number throws.
        var value = Regex.Match(tag, attribute + "=[\"']([^\"']*)").Groups[1].Value;
        var numbers = value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return Array.ConvertAll(numbers, number => float.Parse(number, CultureInfo.InvariantCulture));
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();
}
