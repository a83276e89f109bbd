namespace Quenloy.Framework.Saving;

/// <summary>
/// Says of a kind of <see cref="Owed"/> record that is resumed what it waits for: while a record of one of these kinds is
/// open, its feature plays that on first, and asks <see cref="Ledger.Awaits{T}"/> before it plays this one or anything new.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class WaitsForAttribute(params Type[] kinds) : Attribute
{
    public IReadOnlyList<Type> Kinds { get; } = kinds;
}
