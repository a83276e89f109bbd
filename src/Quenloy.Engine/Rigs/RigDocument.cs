using Newtonsoft.Json;

namespace Quenloy.Engine.Rigs;

/// <summary>A rig's file as it is written; docs/content.md describes the format.</summary>
sealed record RigDocument
{
    public string? Base { get; init; }
    public float[]? Origin { get; init; }
    public float? Fade { get; init; }
    public OrderedDictionary<string, BoneDocument> Bones { get; init; } = [];
    public OrderedDictionary<string, string> Slots { get; init; } = [];
    public string[] Skins { get; init; } = [];
    public string[] Wears { get; init; } = [];
    public AnimationDocument[] Poses { get; init; } = [];
    public AnimationDocument[] Animations { get; init; } = [];

    /// <summary>The rig at this path with all that it inherits, or null when there is none.</summary>
    public static RigDocument? Read(string path) => ContentFolder.ReadText($"rigs/{path}.json") is { } json ? Parse(json) : null;

    public static RigDocument Parse(string json)
    {
        var document = JsonConvert.DeserializeObject<RigDocument>(json) ?? throw new FormatException("The rig is empty.");
        return document.Base is { } name
            ? document.Over(Read(name) ?? throw new FormatException($"There is no rig '{name}'."))
            : document;
    }

    RigDocument Over(RigDocument parent)
    {
        foreach (var (name, bone) in Bones)
        {
            parent.Bones[name] = bone with { Parent = bone.Parent ?? parent.Bones.GetValueOrDefault(name)?.Parent };
        }

        foreach (var (name, bone) in Slots)
        {
            parent.Slots[name] = bone;
        }

        return parent with
        {
            Origin = Origin ?? parent.Origin,
            Fade = Fade ?? parent.Fade,
            Skins = [.. parent.Skins, .. Skins],
            Wears = [.. parent.Wears, .. Wears],
            Poses = [.. parent.Poses, .. Poses],
            Animations = [.. parent.Animations, .. Animations],
        };
    }
}

/// <summary>A bone's entry: its pivot, and the bone that carries it.</summary>
sealed record BoneDocument(float[] At, string? Parent);

/// <summary>An animation's entry: its own keys by "target.channel", and the poses mixed into it.</summary>
sealed record AnimationDocument(string Name, float Duration, string[]? With, Dictionary<string, string>? Keys);
