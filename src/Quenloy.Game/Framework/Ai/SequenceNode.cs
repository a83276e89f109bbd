namespace Quenloy.Framework.Ai;

/// <summary>Runs its children in order until one fails.</summary>
public sealed class SequenceNode : BranchNode
{
    public override BtState Tick() => Step(moveOn: BtState.Success);
}
