namespace Quenloy.Framework.Ai;

/// <summary>Base of the nodes that wrap one other.</summary>
public abstract class DecoratorNode : BehTreeNode
{
    protected BehTreeNode? Child { get; private set; }

    public DecoratorNode Do(BehTreeNode child)
    {
        Child = child;
        return this;
    }
}
