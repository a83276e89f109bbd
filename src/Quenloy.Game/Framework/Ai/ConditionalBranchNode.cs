namespace Quenloy.Framework.Ai;

/// <summary>Runs its block if a condition holds when the block is about to begin.</summary>
public sealed class ConditionalBranchNode(Func<bool> func) : BlockNode
{
    bool _tested;

    public override BtState Tick()
    {
        var state = _tested || func() ? base.Tick() : BtState.Failure;
        _tested = state == BtState.Continue;
        return state;
    }

    public override string ToString() => $"ConditionalBranchNode : {func.Method}";
}
