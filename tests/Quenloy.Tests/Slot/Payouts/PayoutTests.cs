/*
 * Prices slot results from a small hand-made SlotRewards table, with a VipClubManager set to the
 * wanted level, and compares exact amounts. An item without an entry in the table, here Jackpot,
 * pays 0.
 */
using Quenloy.Shop.Vip;
using Quenloy.Slot;
using Quenloy.Slot.Payouts;

namespace Quenloy.Tests.Slot.Payouts;

public sealed class PayoutTests
{
    /// <summary>
    /// Money at level 2 gives 2*100 = 200, and three of them 200*10 = 2000. The wallet's 2^24+1 is
    /// the first whole number a float cannot hold, so lost precision shows. At club level 2 it
    /// gains 3%, and 17,280,533.51 is rounded up.
    /// </summary>
    [Theory]
    [InlineData(SlotMachineItem.Money, 2, 1, 0, 200)]
    [InlineData(SlotMachineItem.Money, 2, 3, 0, 2000)]
    [InlineData(SlotMachineItem.Jackpot, 2, 3, 0, 0)]
    [InlineData(SlotMachineItem.Wallet, 1, 1, 0, 16_777_217)]
    [InlineData(SlotMachineItem.Wallet, 1, 1, 2, 17_280_534)]
    [InlineData(SlotMachineItem.Money, 1, 1, 3, 100)]
    [InlineData(SlotMachineItem.Money, 1, 1, 5, 110)]
    public void Amounts_follow_the_table_exactly_and_round_up_for_members(
        SlotMachineItem item, int level, int count, int vipLevel, long paid)
    {
        using var bench = new Bench();
        ManagersHolder.AddManager(new VipClubManager(new(), null) { CurrentLevel = vipLevel, LockLifted = true });
        var table = new SlotRewards
        {
            slotRewards =
            [
                new() { itemType = SlotMachineItem.Money, formula = "{0}*100", multipliers = new() { [3] = "{0}*10" } },
                new() { itemType = SlotMachineItem.Wallet, formula = "2^24+1" },
            ],
        };

        Assert.Equal(paid, new SlotRewardsProvider(table).GetReward(item, level, count));
    }
}
