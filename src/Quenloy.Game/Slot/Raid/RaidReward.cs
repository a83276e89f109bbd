namespace Quenloy.Slot.Raid;

/// <summary>What a hiding place can hold.</summary>
public enum RaidRewardType
{
    None = 0,
    Money = 1,
    ChestDiamond = 2,
    ChestGold = 3,
    ChestWooden = 4,
}

/// <summary>What one move of a raid finds.</summary>
public sealed record RaidReward(RaidRewardType Type, BigInteger Amount)
{
    /// <summary>The id under which the collection knows the chest; null when the find is no chest.</summary>
    public int? ChestId => Type switch
    {
        RaidRewardType.ChestWooden => 1,
        RaidRewardType.ChestGold => 2,
        RaidRewardType.ChestDiamond => 3,
        _ => null,
    };
}
