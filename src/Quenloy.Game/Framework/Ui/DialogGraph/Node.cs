namespace Quenloy.Framework.Ui.DialogGraph;

/// <summary>A node of a dialog graph. Its fields marked <see cref="OutputNodeParameter"/> are its edges.</summary>
[DocumentType]
public class Node
{
    public string title = "Node";
    public string id = Guid.NewGuid().ToString();

    public Node()
    {
    }

    public Node(string title) => this.title = title;

    public Node(Node other) => (title, id) = (other.title, other.id);
}
