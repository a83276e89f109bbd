namespace Quenloy.Shop.Packs;

/// <summary>A running pack as it stood at one moment; ask again to see the time run.</summary>
public sealed record TempPackInfo(
    string PackId, string PurchaseId, string WindowType, float ActivityTimeSeconds, float TimeLeft, List<TempPackReward> Rewards);
