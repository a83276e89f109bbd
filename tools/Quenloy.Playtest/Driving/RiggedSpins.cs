using Quenloy.Slot;
using Quenloy.Slot.Outcome;

namespace Quenloy.Playtest.Driving;

/// <summary>Stands in for the machine's luck: gives the results it is told to, and a losing one once they are used up.</summary>
public sealed class RiggedSpins(IEnumerable<SlotMachineItem> symbols) : ISpinProvider
{
    readonly Queue<SlotMachineItem[]> _results = new(symbols.Chunk(PayLine.Length));

    public List<SlotMachineItem> GetSpinResult() => _results.TryDequeue(out var result) ? [.. result] : GetRandomItems();

    public List<SlotMachineItem> GetRandomItems() => [SlotMachineItem.Raid, SlotMachineItem.Energy, SlotMachineItem.Jackpot];

    public void SetWeights(SpinResultWeights weights) { }

    public SpinResultWeights GetWeights() => new();
}
