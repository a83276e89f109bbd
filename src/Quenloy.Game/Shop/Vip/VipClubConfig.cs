namespace Quenloy.Shop.Vip;

/// <summary>The document "VipClubConfig": what earns VIP points, and the levels that they buy.</summary>
public sealed class VipClubConfig
{
    public int videoWatchedReward;

    /// <summary>The first watched video that pays points.</summary>
    public int videoWatchedCount;

    /// <summary>A formula; {0} is the highest room reached.</summary>
    public string locationCompletedReward = "0";

    /// <summary>Level 1 comes first.</summary>
    public List<VipClubLevelConfig> levelConfigs = [];

    public List<VipClubCalendarReward> calendarRewards = [];
    public List<VipClubPurchaseItemConfig> items = [];
}

/// <summary>One VIP level.</summary>
public sealed class VipClubLevelConfig
{
    /// <summary>The points that it takes to rise from the level below.</summary>
    public int levelPoints;

    public List<VipClubLevelReward> levelRewards = [];
    public List<VipClubLevelPermanentBonus> permanentBonuses = [];
}

/// <summary>A reward that is taken once on reaching a level.</summary>
public sealed class VipClubLevelReward
{
    public VipClubLevelRewardType rewardType;

    /// <summary>The chest's id, when the reward is a chest.</summary>
    public int additionalRewardType;

    public int rewardAmount;
}

/// <summary>A lasting benefit of a level, as the VIP window lists it.</summary>
public sealed class VipClubLevelPermanentBonus
{
    public VipClubPermanentBonusType bonusType;
    public float bonusAmount;
}

/// <summary>The points for one day of the reward calendar.</summary>
public sealed class VipClubCalendarReward
{
    public int day;
    public int reward;
}

/// <summary>The points shown for a store product.</summary>
public sealed class VipClubPurchaseItemConfig
{
    public string purchaseId = "";
    public int points;

    /// <summary>The purchase counts at once, without waiting for its reward screen.</summary>
    public bool instant;
}

/// <summary>What a level can give.</summary>
[Stored]
public enum VipClubLevelRewardType
{
    Money = 0,
    Energy = 1,
    Chest = 2,
    HotPhoto = 3,
}

/// <summary>What a level can improve.</summary>
public enum VipClubPermanentBonusType
{
    MaxEnergy = 0,
    EnergyCooldown = 1,
    SlotRewards = 2,
    RaidRewards = 3,
}
