namespace Quenloy.Slot;

/// <summary>Where the reels are in a spin. Reward screens play while the machine is already idle again.</summary>
public enum SlotMachineState
{
    Idle = 0,
    Spinning = 1,
    Stopping = 2,
}
