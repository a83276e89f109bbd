using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Quenloy.Engine.Rigs;

/// <summary>One drawn part of a rig, and where it lies in the drawing.</summary>
sealed record Piece(Sprite Sprite, SKRect Bounds);

/// <summary>A rig's drawing, cut into pieces at its top-level groups. Nothing is read until something is drawn.</summary>
sealed partial class RigSheet(Func<string> readSvg)
{
    /// <summary>Clear pixels round a piece keep its edge smooth when it turns.</summary>
    const float Margin = 3;

    readonly Lazy<Dictionary<string, Lazy<Piece?>>> _pieces = new(() => Index(XElement.Parse(readSvg())));
    Task? _preparation;

    /// <summary>Tells whether the drawing has this group. An empty group yields no piece.</summary>
    public bool TryFind(string id, out Piece? piece)
    {
        piece = _pieces.Value.GetValueOrDefault(id)?.Value;
        return _pieces.Value.ContainsKey(id);
    }

    /// <summary>Has a worker cut all the pieces, and tells whether it has finished.</summary>
    public bool Prepare() => (_preparation ??= Task.Run(CutAll)).IsCompleted;

    /// <summary>Adds the pieces that have been cut, whichever the rig shows at the moment.</summary>
    public void HoldPictures(HashSet<RasterCache> held)
    {
        if (!_pieces.IsValueCreated)
        {
            return;
        }

        foreach (var piece in _pieces.Value.Values)
        {
            if (piece is { IsValueCreated: true, Value: { } cut })
            {
                held.Add(cut.Sprite.Rasters);
            }
        }
    }

    static Dictionary<string, Lazy<Piece?>> Index(XElement drawing)
    {
        var shared = drawing.Descendants()
            .Where(element => IdOf(element) is not null)
            .DistinctBy(IdOf)
            .ToDictionary(element => IdOf(element)!);
        return drawing.Elements(drawing.Name.Namespace + "g")
            .Where(group => IdOf(group) is not null)
            .ToDictionary(group => IdOf(group)!, group => new Lazy<Piece?>(() => Cut(drawing, group, shared)));
    }

    static Piece? Cut(XElement drawing, XElement group, Dictionary<string, XElement> shared)
    {
        if (!group.HasElements)
        {
            return null;
        }

        // Parts may reach beyond the drawing's frame, so each is parsed in the middle of a frame that holds anything.
        const int Reach = 2048;
        var definitions = new XElement(drawing.Name.Namespace + "defs", Needs(group, shared));
        var svg = new XElement(drawing.Name, drawing.Attributes(), definitions, group);
        svg.SetAttributeValue("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}");
        svg.SetAttributeValue("width", 2 * Reach);
        svg.SetAttributeValue("height", 2 * Reach);
        using var parsed = SvgArt.Parse(svg.ToString(SaveOptions.DisableFormatting));

        // A recording with a search tree shrinks its frame to what was drawn.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true);
        canvas.Translate(-Reach, -Reach);
        parsed.Playback(canvas);
        var picture = recorder.EndRecording();

        var bounds = SKRect.Inflate(picture.CullRect, Margin, Margin);
        var size = new Vector2(bounds.Width, bounds.Height);
        return new Piece(new Sprite(IdOf(group)!, size, target => target.DrawPicture(picture, -bounds.Left, -bounds.Top)), bounds);
    }

    /// <summary>The gradients, clips and shapes outside the group that it refers to, directly or through each other.</summary>
    static IEnumerable<XElement> Needs(XElement group, Dictionary<string, XElement> shared)
    {
        List<XElement> found = [group];
        for (var i = 0; i < found.Count; i++)
        {
            foreach (var attribute in found[i].DescendantsAndSelf().Attributes())
            {
                if (shared.TryGetValue(Reference().Match(attribute.Value).Groups[1].Value, out var target)
                    && !target.AncestorsAndSelf().Any(found.Contains))
                {
                    found.Add(target);
                }
            }
        }

        return found.Skip(1);
    }

    static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    [GeneratedRegex(@"^(?:url\()?#([^)]+)")]
    private static partial Regex Reference();

    void CutAll()
    {
        foreach (var id in _pieces.Value.Keys)
        {
            TryFind(id, out _);
        }
    }
}
