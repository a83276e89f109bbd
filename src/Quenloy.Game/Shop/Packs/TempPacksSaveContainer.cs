namespace Quenloy.Shop.Packs;

/// <summary>The running packs, and when their timers were read.</summary>
[Stored("TempPacks.TempPacksSaveContainer")]
public sealed class TempPacksSaveContainer
{
    public DateTime saveTime;
    public List<TempPack>? packs;
}
