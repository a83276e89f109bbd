using Quenloy.Slot.Raid;

namespace Quenloy.Tests.Slot.Raid;

/// <summary>Raids whose outcome is known beforehand.</summary>
static class RaidOdds
{
    /// <summary>With the default hoard, a plain find is worth 2 500.</summary>
    public static RaidRewardConfig Of(
        int chest = 0, int empty = 0, int doubled = 0, int diamond = 0, int gold = 0, string hoard = "10099") => new()
        {
            minRewardFormula = hoard,
            maxRewardFormula = hoard,
            chestRewardChanceFormula = $"{chest}",
            emptyRewardChanceFormula = $"{empty}",
            moneyRewardAmountPercent = 25,
            moneyRewardMultiplyChance = doubled,
            diamondChestChance = $"{diamond}",
            goldChestChance = $"{gold}",
        };
}
