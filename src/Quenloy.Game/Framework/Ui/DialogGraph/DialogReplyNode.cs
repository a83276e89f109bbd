namespace Quenloy.Framework.Ui.DialogGraph;

/// <summary>One answer and the node it leads to.</summary>
[DocumentType]
public sealed class DialogReplyNode : Node
{
    [OutputNodeParameter]
    public StringNodeReference answer = new();

    public DialogReplyNode()
    {
    }

    public DialogReplyNode(string title) : base(title)
    {
    }

    public DialogReplyNode(DialogReplyNode other) : base(other) => answer = other.answer;
}
