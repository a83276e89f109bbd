namespace Quenloy.Framework.Ui.DialogGraph;

/// <summary>An authoring tool shows this field on the node.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class DrawNodeParameter : Attribute;

/// <summary>This field is an edge of the graph.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OutputNodeParameter : DrawNodeParameter;

/// <summary>Where an authoring tool lists this kind of node in its menu.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NodeMenuItemParameter(string path) : Attribute
{
    public string Path { get; } = path;
}
