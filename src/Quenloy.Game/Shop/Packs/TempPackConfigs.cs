namespace Quenloy.Shop.Packs;

/// <summary>The document "TempPacks": the timed offers that can be started.</summary>
public sealed class TempPackConfigs
{
    public List<TempPackConfig> packs = [];
}

/// <summary>One timed offer: a store product, what comes on top of it, and how long it stands.</summary>
public sealed class TempPackConfig
{
    public string packId = "";
    public string purchaseId = "";

    /// <summary>The key of the window that presents the pack.</summary>
    public string windowType = "";

    public float activityTimeSeconds;
    public List<TempPackReward> rewards = [];
}
