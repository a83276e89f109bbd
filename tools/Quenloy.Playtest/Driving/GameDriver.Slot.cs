using Quenloy.Slot;
using Quenloy.Slot.Events;
using Quenloy.Slot.Outcome;

namespace Quenloy.Playtest.Driving;

// Playing the slot machine with a chosen outcome.
public partial class GameDriver
{
    /// <summary>Fixes what the coming spins show, three symbols to a spin. Every spin after them loses.</summary>
    public void RigSpins(params SlotMachineItem[] symbols)
    {
        Runtime.MakeCurrent();
        ManagersHolder.AddManager<ISpinProvider>(new RiggedSpins(symbols));
    }

    /// <summary>Taps the spin button and waits until the reels have stopped on these symbols.</summary>
    public void Spin(SlotMachineItem left, SlotMachineItem middle, SlotMachineItem right)
    {
        RigSpins(left, middle, right);
        Tap("Spin");
        var machine = Find<SlotMachine>();
        WaitUntil(() => machine.State == SlotMachineState.Idle);
    }

    public void SpinTriple(SlotMachineItem symbol) => Spin(symbol, symbol, symbol);

    /// <summary>Makes the running weekly event active, as enough spins and a look at its window would.</summary>
    public void JoinSlotEvent()
    {
        Fire(new SpinStartedSignal { AutoSpin = false, Bet = SlotEventsManager.SpinsToUnlock });
        Frames(2);
        Fire(new SpinRewardCollectedSignal());
        var window = Manager<SlotEventsManager>().CurrentEventConfig!.windowId;
        WaitForWindow(window);
        Tap("JoinEvent");
        WaitForClose(window);
        Frames(2);
    }
}
