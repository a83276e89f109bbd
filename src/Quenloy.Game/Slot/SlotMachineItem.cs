namespace Quenloy.Slot;

/// <summary>The symbols on the reels.</summary>
[Stored]
public enum SlotMachineItem
{
    Money = 0,
    Wallet = 1,
    Raid = 2,
    Jackpot = 3,
    Dressing = 4,
    Energy = 5,
    Key = 6,
    Event = 7,
}
