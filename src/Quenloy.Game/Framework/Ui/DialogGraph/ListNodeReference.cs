namespace Quenloy.Framework.Ui.DialogGraph;

/// <summary>A node's field that holds several references; a plain array in documents.</summary>
public class ListNodeReference<T> : List<T>
{
    public ListNodeReference()
    {
    }

    public ListNodeReference(int capacity) : base(capacity)
    {
    }

    public ListNodeReference(IEnumerable<T> elements) : base(elements)
    {
    }

    public List<T> list => this;
}

/// <summary>A list of texts.</summary>
public sealed class ListStringNodeReference : ListNodeReference<StringNodeReference>;

/// <summary>A list of whole numbers.</summary>
public sealed class ListIntNodeReference : ListNodeReference<IntNodeReference>;

/// <summary>A list of named parameters.</summary>
public sealed class ListKeyValueNodeReference : ListNodeReference<KeyValueNodeReference>;
