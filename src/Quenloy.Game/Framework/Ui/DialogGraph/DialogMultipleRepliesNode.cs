namespace Quenloy.Framework.Ui.DialogGraph;

/// <summary>A line with several answers, each leading to a node of its own.</summary>
[DocumentType]
public sealed class DialogMultipleRepliesNode : Node
{
    [DrawNodeParameter]
    public StringNodeReference replica = new();

    [OutputNodeParameter]
    public ListStringNodeReference answers = [];

    public DialogMultipleRepliesNode()
    {
    }

    public DialogMultipleRepliesNode(string title) : base(title)
    {
    }

    public DialogMultipleRepliesNode(DialogMultipleRepliesNode other) : base(other) =>
        (replica, answers) = (other.replica, other.answers);
}
