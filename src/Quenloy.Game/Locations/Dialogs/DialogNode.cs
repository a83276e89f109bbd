using Quenloy.Framework.Ui.DialogGraph;

namespace Quenloy.Locations.Dialogs;

/// <summary>One line of a member, with the answers that the player can give to it.</summary>
[DocumentType]
public sealed class DialogNode : Node
{
    [DrawNodeParameter]
    public StringNodeReference question = new();

    [DrawNodeParameter]
    public List<Reaction> reactions = [];

    [OutputNodeParameter]
    public NodeReference nodeReference = new();

    public DialogNode()
    {
    }

    public DialogNode(string title) : base(title)
    {
    }

    public DialogNode(DialogNode other) : base(other)
    {
        question = other.question;
        reactions = other.reactions;
        nodeReference = other.nodeReference;
    }
}

/// <summary>An answer and what the member says to it. Every answer of a line leads to the same next line.</summary>
public sealed class Reaction : NodeReference
{
    public StringNodeReference playerReply = new();
    public StringNodeReference girlReply = new();
    public BooleanNodeReference isCorrect = new();
}
