namespace Quenloy.Framework.Ai;

/// <summary>Base of the nodes that run children, one at a time.</summary>
public abstract class BranchNode : BehTreeNode
{
    public IReadOnlyList<BehTreeNode> AllChildren => Children;

    public int GetActiveChild => ActiveChild;

    protected List<BehTreeNode> Children { get; } = [];

    protected int ActiveChild { get; set; }

    /// <summary>Appends children and hands the branch back, so that a tree is written as nested calls.</summary>
    public virtual BranchNode OpenBranch(params BehTreeNode[] children)
    {
        Children.AddRange(children);
        return this;
    }

    public virtual void ResetChildren()
    {
        ActiveChild = 0;
        foreach (var branch in Children.OfType<BranchNode>())
        {
            branch.ResetChildren();
        }
    }

    /// <summary>Ticks the active child. The result <paramref name="moveOn"/> leads to the next; any other ends the branch.</summary>
    protected BtState Step(BtState moveOn) => Children[ActiveChild].Tick() switch
    {
        BtState.Continue => BtState.Continue,
        var state when state == moveOn => Advance(state),
        var state => Finish(state),
    };

    /// <summary>Goes to the next child; after the last, the branch ends with this result.</summary>
    protected BtState Advance(BtState atEnd) => ++ActiveChild < Children.Count ? BtState.Continue : Finish(atEnd);

    BtState Finish(BtState result)
    {
        ActiveChild = 0;
        return result;
    }
}
