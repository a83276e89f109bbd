namespace Quenloy.Framework.Configuration;

/// <summary>Lets a JSON document ask for this class in a "$type" member. No other class can be asked for.</summary>
/// <param name="name">The name in documents; by default the class's own, without namespace.</param>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DocumentTypeAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}
