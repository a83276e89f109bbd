namespace Quenloy.Framework.Ai;

/// <summary>Runs its children in order, whatever they come to.</summary>
public class BlockNode : BranchNode
{
    public override BtState Tick() => Children[ActiveChild].Tick() == BtState.Continue ? BtState.Continue : Advance(atEnd: BtState.Success);
}
