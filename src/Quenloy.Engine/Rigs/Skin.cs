namespace Quenloy.Engine.Rigs;

/// <summary>A set of pieces that a rig wears. Skins combine: where two dress the same slot, the one added later wins.</summary>
public sealed class Skin(string name)
{
    readonly List<string> _layers = [];

    public string Name => name;

    /// <summary>The names of the rig's own skins that make up this one, in the order they were added.</summary>
    public IReadOnlyList<string> Layers => _layers;

    /// <summary>Adds all that another skin holds now; nothing, for none.</summary>
    public Skin Add(Skin? other)
    {
        _layers.AddRange(other?._layers ?? []);
        return this;
    }

    internal static Skin Drawn(string name) => new(name) { _layers = { name } };
}
