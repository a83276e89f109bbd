namespace Quenloy.Slot.Payouts;

/// <summary>Prices what the reels show.</summary>
public interface ISlotRewardProvider : IGameManager
{
    /// <summary>What <paramref name="itemsCount"/> of one symbol pay at a bet of 1.</summary>
    BigInteger GetReward(SlotMachineItem itemType, int level, int itemsCount);
}
