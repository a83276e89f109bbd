namespace Quenloy.Slot.Payouts;

/// <summary>Reads payouts from the pay table and raises them for members of the VIP club.</summary>
public sealed class SlotRewardsProvider(SlotRewards slotRewards) : ISlotRewardProvider
{
    const int Whole = 100;

    GameManagerReference<IVipStanding> _vipClubManager;

    public BigInteger GetReward(SlotMachineItem itemType, int level, int itemsCount)
    {
        if (slotRewards.slotRewards.Find(entry => entry.itemType == itemType) is not { } reward)
        {
            return 0;
        }

        var amount = reward.formula.ParseExpression(level);
        if (reward.multipliers?.GetValueOrDefault(itemsCount) is { } multiplier)
        {
            amount = multiplier.ParseExpression(amount);
        }

        var (raised, remainder) = BigInteger.DivRem(amount * GetVipClubMultiplier(), Whole);
        return remainder > 0 ? raised + 1 : raised;
    }

    /// <summary>In hundredths, so that large amounts stay exact.</summary>
    int GetVipClubMultiplier()
    {
        var level = _vipClubManager.Value is { } club && club.IsUnlocked() ? club.CurrentLevel : 0;
        return level switch
        {
            2 => 103,
            4 => 105,
            5 => 110,
            _ => Whole,
        };
    }
}
