/*
 * Only logs a fixed text when the dialog walk runs it, after which the walk follows nodeReference.
 */
namespace Quenloy.Framework.Ui.DialogGraph;

/// <summary>An action with a line and named parameters.</summary>
[DocumentType]
public sealed class AnswerActionNode : ActionNode
{
    [DrawNodeParameter]
    public StringNodeReference replica = new();

    [DrawNodeParameter]
    public ListKeyValueNodeReference paramsList = [];

    public AnswerActionNode()
    {
    }

    public AnswerActionNode(string title) : base(title)
    {
    }

    /// <summary>
    /// The copy keeps the same id and shares both reference objects with the other node.
    /// </summary>
    public AnswerActionNode(AnswerActionNode other) : base(other) => (replica, paramsList) = (other.replica, other.paramsList);

    public override void Invoke() => Log.Info("Invoke");
}
