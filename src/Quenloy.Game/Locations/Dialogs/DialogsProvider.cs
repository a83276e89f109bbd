using Quenloy.Framework.Ui.DialogGraph;

namespace Quenloy.Locations.Dialogs;

/// <summary>Walks one dialog document, line by line.</summary>
public sealed class DialogsProvider
{
    NodeWrapper? _current;
    string? _nextNodeId;

    /// <summary>The nodes from the current one to the end, or -1 before a walk has begun.</summary>
    public int NodesCount => _current?.NodesCount ?? -1;

    public DialogNode? Initialize(string json)
    {
        _current = NodeListProvider.GetStartNode(json);
        return GetDialogNode();
    }

    /// <summary>The current line, or null when the conversation is over.</summary>
    public DialogNode? GetDialogNode()
    {
        if (_current?.Node is not DialogNode line)
        {
            return null;
        }

        _nextNodeId = line.nodeReference.nodeId;
        return line;
    }

    public DialogNode? GetNext()
    {
        _current = _current?.GetNextNode(_nextNodeId);
        return GetDialogNode();
    }
}
