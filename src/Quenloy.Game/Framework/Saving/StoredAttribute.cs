namespace Quenloy.Framework.Saving;

/// <summary>Lets a type into the save file, with all its instance fields but those marked <see cref="NonSerializedAttribute"/>.</summary>
/// <remarks>
/// Players' files hold the names of the type and of its fields, so neither may change once released.
/// Loading runs the parameterless constructor, if there is one, before it fills the fields.
/// </remarks>
/// <param name="name">The name in the file. By default the type's own, without namespace; "Outer+Inner" when nested.</param>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class StoredAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}
