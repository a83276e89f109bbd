namespace Quenloy.Slot.Rewards;

/// <summary>Tells other features that a reward screen is up.</summary>
public sealed class SlotAnimationManager : IGameManager
{
    /// <summary>A flag, not a count: of two overlapping screens, the first to finish clears it.</summary>
    public bool AnyAnimationActive { get; set; }
}
