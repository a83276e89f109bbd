namespace Quenloy.Slot;

/// <summary>Reads the three symbols of a spin.</summary>
public static class PayLine
{
    public const int Length = 3;

    extension(SlotMachineItem item)
    {
        /// <summary>Coins and purses pay even when they come alone.</summary>
        public bool PaysMoney => item is SlotMachineItem.Money or SlotMachineItem.Wallet;
    }

    extension(IReadOnlyList<SlotMachineItem> result)
    {
        /// <summary>The symbol that every reel shows, if they agree.</summary>
        public SlotMachineItem? Triple => result.Count == Length && result.All(item => item == result[0]) ? result[0] : null;
    }
}
