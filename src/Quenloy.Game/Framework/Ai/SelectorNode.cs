namespace Quenloy.Framework.Ai;

/// <summary>Runs its children in order until one succeeds. It can shuffle them as they are added.</summary>
public sealed class SelectorNode(bool shuffle) : BranchNode
{
    public override BranchNode OpenBranch(params BehTreeNode[] children)
    {
        base.OpenBranch(children);
        if (shuffle)
        {
            Children.Shuffle();
        }

        return this;
    }

    public override BtState Tick() => Step(moveOn: BtState.Failure);
}
