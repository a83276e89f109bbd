namespace Quenloy.Slot.Outcome;

/// <summary>The document "SpinWeights": how often each kind of result comes up.</summary>
public sealed class SpinResultWeights
{
    public List<TripleItemWeight> tripleWeights = [];

    /// <summary>The weight of a pair.</summary>
    public int doubleWeight;

    /// <summary>The weight of three different symbols.</summary>
    public int randomWeight;

    public SpinResultWeights Copy() =>
        new() { tripleWeights = [.. tripleWeights], doubleWeight = doubleWeight, randomWeight = randomWeight };
}

/// <summary>The weight of three of one symbol.</summary>
public sealed class TripleItemWeight
{
    public SlotMachineItem item;
    public int weight;
}
