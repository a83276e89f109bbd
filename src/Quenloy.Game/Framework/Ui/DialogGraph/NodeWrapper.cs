namespace Quenloy.Framework.Ui.DialogGraph;

/// <summary>A position in a dialog graph: the current node and the nodes still available from it.</summary>
public sealed class NodeWrapper(Node? node, List<Node> list)
{
    public Node? Node { get; } = node;

    public int NodesCount => list.Count;

    /// <summary>Moves to the node with this id, running any action nodes on the way. An unknown id ends the dialog.</summary>
    public NodeWrapper GetNextNode(string? nodeId)
    {
        var passed = new HashSet<Node>();
        var next = Find(nodeId);
        while (next is ActionNode action)
        {
            if (!passed.Add(action))
            {
                Log.Error($"The dialog's action nodes form a cycle at '{action.id}'.");
                return new NodeWrapper(null, []);
            }

            action.Invoke();
            next = Find(action.nodeReference.nodeId);
        }

        return new NodeWrapper(next, NodeUtility.GetBranch(next, list));
    }

    Node? Find(string? id) => list.Find(candidate => candidate.id == id);
}
