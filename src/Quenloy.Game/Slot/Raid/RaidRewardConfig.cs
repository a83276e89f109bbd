namespace Quenloy.Slot.Raid;

/// <summary>The document "RaidRewardConfig". In each formula {0} is the raid's level; chances are in percent.</summary>
public sealed class RaidRewardConfig
{
    public string minRewardFormula = "0";
    public string maxRewardFormula = "0";
    public string chestRewardChanceFormula = "0";
    public string emptyRewardChanceFormula = "0";

    /// <summary>The share of the opponent's money that one find is worth.</summary>
    public int moneyRewardAmountPercent;

    /// <summary>The chance that a find is doubled, which happens once in a raid at most.</summary>
    public int moneyRewardMultiplyChance;
    public string diamondChestChance = "0";
    public string goldChestChance = "0";
}
