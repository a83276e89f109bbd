namespace Quenloy.Framework.Ai;

/// <summary>Runs one child at a time, each picked in proportion to its weight; a child without one weighs 1.</summary>
public sealed class RandomSequenceNode : BlockNode
{
    const int NonePicked = -1;

    readonly int[] _weight;

    public RandomSequenceNode(int[]? weights)
    {
        _weight = weights ?? [];
        ActiveChild = NonePicked;
    }

    public override BtState Tick()
    {
        if (ActiveChild == NonePicked)
        {
            Pick();
        }

        var state = Children[ActiveChild].Tick();
        if (state != BtState.Continue)
        {
            Pick();
        }

        return state;
    }

    public override string ToString() => $"Random Sequence : {ActiveChild}/{Children.Count}";

    int WeightOf(int child) => child < _weight.Length ? _weight[child] : 1;

    void Pick() => ActiveChild = Enumerable.Range(0, Children.Count).ToArray().RandomByWeight(WeightOf);
}
