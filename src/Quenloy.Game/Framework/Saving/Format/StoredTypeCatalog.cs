/*
 * Turns a type name read from a save into a runtime type, through a table filled once from the
 * [Stored] classes, the built-in types and the standard forms. Resolve takes arrays and generics
 * apart until Find can look up each plain name, and a name outside the table throws.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace Quenloy.Framework.Saving.Format;

/// <summary>The only types that a name in a save file can stand for.</summary>
internal sealed class StoredTypeCatalog
{
    static readonly Lazy<StoredTypeCatalog> OfGame = new(() => new StoredTypeCatalog(typeof(StoredTypeCatalog).Assembly));

    readonly Dictionary<string, Type> _byName = [];

    public StoredTypeCatalog(params Assembly[] assemblies)
    {
        Declared = [.. assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => type.IsDefined(typeof(StoredAttribute)))];
        foreach (var type in Declared)
        {
            // Add throws on a repeated name, so two types stored under one name stop the catalog
            // from being built.
            _byName.Add(StoredType.DeclaredName(type), type);
        }

        foreach (var type in StoredType.BuiltIn)
        {
            _byName.Add(type.FullName!, type);
        }

        foreach (var (type, standard) in StandardForms.All)
        {
            _byName.Add(standard.Name, type);
        }
    }

    public static StoredTypeCatalog Game => OfGame.Value;

    public IReadOnlyList<Type> Declared { get; }

    /// <summary>
    /// List`1 of System.Int32 finds List&lt;&gt; and int separately, then joins them into
    /// List&lt;int&gt;.
    /// </summary>
    public Type Resolve(TypeName name)
    {
        if (name.IsSZArray)
        {
            return Resolve(name.GetElementType()).MakeArrayType();
        }

        return name.IsConstructedGenericType
            ? Find(name.GetGenericTypeDefinition()).MakeGenericType([.. name.GetGenericArguments().Select(Resolve)])
            : Find(name);
    }

    Type Find(TypeName name) =>
        _byName.GetValueOrDefault(name.FullName) ?? throw new SerializationException($"'{name.FullName}' is not a stored type.");
}
