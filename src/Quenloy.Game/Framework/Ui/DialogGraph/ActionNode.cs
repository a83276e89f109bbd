namespace Quenloy.Framework.Ui.DialogGraph;

/// <summary>A node that the walk runs and passes without stopping.</summary>
public abstract class ActionNode : Node
{
    [OutputNodeParameter]
    public NodeReference nodeReference = new();

    protected ActionNode()
    {
    }

    protected ActionNode(string title) : base(title)
    {
    }

    protected ActionNode(ActionNode other) : base(other) => nodeReference = other.nodeReference;

    public abstract void Invoke();
}
