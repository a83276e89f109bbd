using System.Collections.Concurrent;
using Quenloy.Engine.Rigs;
using SkiaSharp;

namespace Quenloy.Engine.Drawing;

/// <summary>A picture that is painted as vectors once for each size it is shown at, and kept as pixels.</summary>
/// <param name="name">The last part of its path.</param>
/// <param name="size">Its natural size in design units.</param>
/// <param name="paint">Paints it from (0, 0) to its size, y down; may be called on any thread.</param>
public class Sprite(string name, Vector2 size, Action<SKCanvas> paint) : IContentAsset<Sprite>
{
    public const string Folder = "art";

    static readonly ConcurrentDictionary<string, Sprite?> Loaded = new();

    public string Name { get; } = name;

    public Vector2 Size { get; } = size;

    /// <summary>The edges that keep their size when the picture is nine-sliced.</summary>
    public Insets Border { get; init; }

    internal RasterCache Rasters { get; } = new(size, paint);

    /// <summary>The picture at this path below the art folder. A missing one is logged as an error and stays blank.</summary>
    public static Sprite Load(string path)
    {
        if (Find(path) is { } sprite)
        {
            return sprite;
        }

        Log.Error($"Missing picture '{path}'.");
        return new Sprite(path, Vector2.One, static _ => { });
    }

    /// <summary>The bytes of the pixels that pictures and rig pieces are kept as.</summary>
    public static long RasteredBytes => RasterCache.HeldBytes;

    public static Sprite? Find(string path) => Loaded.GetOrAdd(path, Read);

    /// <summary>Paints the vectors themselves, for pictures that are made of other pictures.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>Whether there are pixels of some size to show.</summary>
    internal virtual bool HasPixels => Rasters.HasAny;

    /// <summary>The pixels at about this many per unit; null while a worker is still making the first.</summary>
    internal virtual SKImage? ImageAt(float pixelsPerUnit, DrawContext context) => Rasters.Get(pixelsPerUnit, context);

    static Sprite? Read(string path) =>
        ContentFolder.ReadText($"{Folder}/{path}.svg") is { } svg ? SvgArt.ToSprite(Path.GetFileName(path), svg)
        : ContentFolder.ReadText($"{Folder}/{path}.json") is { } json ? ComposedPicture.ToSprite(Path.GetFileName(path), json)
        : null;
}
