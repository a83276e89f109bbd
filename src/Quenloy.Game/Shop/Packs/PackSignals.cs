namespace Quenloy.Shop.Packs;

/// <summary>A pack has ended: run out, bought or removed.</summary>
public sealed class TempPackExpiredSignal : Signal
{
    public required TempPackInfo Info { get; init; }
}
