using System.Collections.Concurrent;

namespace Quenloy.Engine.Rigs;

/// <summary>A cut-out figure: its bones, slots, skins and animations. It never changes, so all its views share it.</summary>
public sealed class RigData : IContentAsset<RigData>
{
    public const string Folder = "rigs";

    const string RootBone = "root";

    internal static readonly RigData Empty = new("", new RigDocument(), new RigSheet(() => "<svg/>"));

    static readonly ConcurrentDictionary<string, RigData?> Loaded = new();

    readonly Dictionary<string, RigAnimation> _byName = [];

    internal RigData(string path, RigDocument document, RigSheet sheet)
    {
        Path = path;
        Sheet = sheet;
        Origin = document.Origin is { } origin ? new Vector2(origin) : Vector2.Zero;
        Fade = document.Fade ?? 0;
        Wears = document.Wears;
        Skins = [.. document.Skins.Select(Skin.Drawn)];

        Bones.Add(new Bone(RootBone, Parent: -1, Origin));
        foreach (var (name, bone) in document.Bones)
        {
            Bones.Add(new Bone(name, BoneIndex(bone.Parent ?? RootBone), new Vector2(bone.At)));
        }

        Slots = [.. document.Slots.Select(slot => new Slot(slot.Key, BoneIndex(slot.Value)))];

        // The last entry of a name wins, so a rig can refit a pose that its base mixes into others.
        var entries = document.Poses.Concat(document.Animations)
            .GroupBy(entry => entry.Name)
            .ToDictionary(same => same.Key, Enumerable.Last);
        foreach (var (name, entry) in entries)
        {
            _byName[name] = new RigAnimation(name, entry.Duration, [.. Timelines(entry, entries)]);
        }

        Animations = [.. document.Animations.Select(entry => _byName[entry.Name])];
    }

    public string Path { get; }

    /// <summary>The animations that are played by index. Poses are not among them.</summary>
    public IReadOnlyList<RigAnimation> Animations { get; }

    public IReadOnlyList<Skin> Skins { get; }

    internal Vector2 Origin { get; }

    /// <summary>The seconds over which one animation gives way to the next.</summary>
    internal float Fade { get; }

    /// <summary>The skins that show where no other does.</summary>
    internal string[] Wears { get; }

    internal List<Bone> Bones { get; } = [];

    internal List<Slot> Slots { get; }

    internal RigSheet Sheet { get; }

    public static RigData? Find(string path) => Loaded.GetOrAdd(
        ContentFolder.PathOf($"{Folder}/{path}"),
        file => RigDocument.Read(path) is { } document
            ? new RigData(path, document, new RigSheet(() => File.ReadAllText(file + ".svg")))
            : null);

    /// <summary>The rig at this path. A missing one is logged, and shows nothing.</summary>
    public static RigData Load(string path)
    {
        if (Find(path) is { } rig)
        {
            return rig;
        }

        Log.Error($"There is no rig '{path}'.");
        return Empty;
    }

    public Skin? FindSkin(string name) => Skins.FirstOrDefault(skin => skin.Name == name);

    /// <summary>One skin made of the named ones, in order; a name without a skin is skipped.</summary>
    public Skin Combine(IEnumerable<string> names) => names.Aggregate(new Skin("skin"), (skin, name) => skin.Add(FindSkin(name)));

    /// <summary>The animation or pose of this name, or null.</summary>
    public RigAnimation? FindAnimation(string name) => _byName.GetValueOrDefault(name);

    internal int BoneIndex(string name) => Known(Bones.FindIndex(bone => bone.Name == name), "bone", name);

    internal int SlotIndex(string name) => Known(Slots.FindIndex(slot => slot.Name == name), "slot", name);

    int Known(int index, string kind, string name) => index >= 0 ? index : throw Missing(kind, name);

    FormatException Missing(string kind, string name) => new($"The rig '{Path}' has no {kind} '{name}'.");

    IEnumerable<Timeline> Timelines(AnimationDocument entry, Dictionary<string, AnimationDocument> entries)
    {
        var mixed = (entry.With ?? [])
            .SelectMany(name => Timelines(entries.GetValueOrDefault(name) ?? throw Missing("pose", name), entries));
        return mixed.Concat((entry.Keys ?? []).Select(keys => Timeline.Parse(this, keys.Key, keys.Value, entry.Duration)));
    }

    internal readonly record struct Bone(string Name, int Parent, Vector2 Pivot);

    internal readonly record struct Slot(string Name, int Bone);
}
