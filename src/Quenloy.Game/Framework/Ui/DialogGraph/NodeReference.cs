namespace Quenloy.Framework.Ui.DialogGraph;

/// <summary>A node's field that can lead to another node.</summary>
public class NodeReference
{
    public string? nodeId;
}

/// <summary>A reference that also carries a value.</summary>
public class NodeReference<T> : NodeReference
{
    public T? value;
}

/// <summary>A reference with a text.</summary>
public sealed class StringNodeReference : NodeReference<string>;

/// <summary>A reference with a flag.</summary>
public sealed class BooleanNodeReference : NodeReference<bool>;

/// <summary>A reference with a decimal number.</summary>
public sealed class FloatNodeReference : NodeReference<float>;

/// <summary>A reference with a whole number.</summary>
public sealed class IntNodeReference : NodeReference<int>;

/// <summary>A reference with a named parameter.</summary>
public sealed class KeyValueNodeReference : NodeReference
{
    public bool isDynamic;
    public string? key;
    public string? value;
}
