using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Quenloy.Framework.Saving.Format;

/// <summary>How one type appears in the save file, worked out once by reflection and then kept.</summary>
internal sealed class StoredType
{
    const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<Type, StoredType> Known = new();

    readonly Type? _form;
    readonly ConstructorInfo? _constructor;
    StoredMember[]? _members;

    StoredType(Type type)
    {
        Type = type;
        Primitive = PrimitiveOf(type);
        Element = type.IsSZArray ? Of(type.GetElementType()!) : null;

        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        if (Element is not null)
        {
            (Name, Library) = (Element.Name + "[]", Element.Library);
        }
        else if (StandardForms.All.TryGetValue(definition, out var standard))
        {
            (Name, Library) = (standard.Name, standard.Library);
            _form = type.IsGenericType ? standard.Form?.MakeGenericType(type.GenericTypeArguments) : standard.Form;
        }
        else if (IsBuiltIn(definition))
        {
            (Name, Library) = (definition.FullName!, Libraries.System);
        }
        else
        {
            (Name, Library) = (DeclaredName(definition), Libraries.Game);
        }

        if (type.IsGenericType)
        {
            Name += $"[{string.Join(',', type.GenericTypeArguments.Select(NameAsArgument))}]";
        }

        _constructor = type.GetConstructor(InstanceMembers, Type.EmptyTypes);
        Kind = KindOf();
    }

    /// <summary>The types that the format itself knows.</summary>
    public static IReadOnlyList<Type> BuiltIn { get; } =
    [
        typeof(object), typeof(string), typeof(Nullable<>), typeof(bool), typeof(byte), typeof(char), typeof(decimal), typeof(double),
        typeof(short), typeof(int), typeof(long), typeof(sbyte), typeof(float), typeof(TimeSpan), typeof(DateTime), typeof(ushort),
        typeof(uint), typeof(ulong), typeof(DayOfWeek),
    ];

    public Type Type { get; }

    public string Name { get; }

    public string Library { get; }

    public BinaryType Kind { get; }

    public PrimitiveType Primitive { get; }

    /// <summary>The type of the elements, when this is an array.</summary>
    public StoredType? Element { get; }

    // Found on first use, because a type's members may lead back to the type.
    public StoredMember[] Members => _members ??= FindMembers(_form ?? Type);

    /// <exception cref="SerializationException">The type cannot be stored.</exception>
    public static StoredType Of(Type type) => Known.GetOrAdd(type, static type => new StoredType(type));

    public static string DeclaredName(Type type)
    {
        var declaration = type.GetCustomAttribute<StoredAttribute>()
            ?? throw new SerializationException($"{type} is not marked [Stored].");
        var name = declaration.Name ?? DefaultName(type);
        return type.IsGenericTypeDefinition && !name.Contains('`') ? $"{name}`{type.GetGenericArguments().Length}" : name;
    }

    /// <summary>The object whose fields are the members of <paramref name="value"/>: itself, or its standard form.</summary>
    public object Capture(object value)
    {
        if (NewForm() is not { } form)
        {
            return value;
        }

        form.Capture(value);
        return form;
    }

    /// <summary>The member that a file calls by this name. Other writers put the declaring class before an inherited field's.</summary>
    public StoredMember? FindMember(string nameInFile)
    {
        var name = nameInFile[(nameInFile.LastIndexOf('+') + 1)..];
        return Array.Find(Members, member => member.Name == name);
    }

    public IStandardForm? NewForm() => _form is null ? null : (IStandardForm)Activator.CreateInstance(_form)!;

    public object NewInstance() => _constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(Type);

    // A reference to a manager is stored empty, so the manager is only named and need not be a stored type itself.
    static string NameAsArgument(Type argument) =>
        argument.IsAssignableTo(typeof(IGameManager)) && !argument.IsDefined(typeof(StoredAttribute))
            ? $"[{argument.Name}, {Libraries.Game}]"
            : $"[{Of(argument).Name}, {Of(argument).Library}]";

    static bool IsBuiltIn(Type type) => BuiltIn.Contains(type);

    static PrimitiveType PrimitiveOf(Type type) =>
        IsBuiltIn(type) && Enum.TryParse<PrimitiveType>(type.Name, out var primitive) ? primitive : PrimitiveType.None;

    static string DefaultName(Type type) => type.DeclaringType switch
    {
        null => type.Name,
        var outer when outer.IsDefined(typeof(StoredAttribute)) => $"{DeclaredName(outer)}+{type.Name}",
        var outer => $"{DefaultName(outer)}+{type.Name}",
    };

    static StoredMember[] FindMembers(Type type) =>
    [
        .. type.BaseType is { } baseType ? FindMembers(baseType) : [],
        .. type.GetFields(InstanceMembers | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken)
            .Select(field => new StoredMember(field)),
    ];

    BinaryType KindOf() => Element?.Kind switch
    {
        BinaryType.Primitive => BinaryType.PrimitiveArray,
        BinaryType.String => BinaryType.StringArray,
        BinaryType.Object => BinaryType.ObjectArray,
        _ when Primitive != PrimitiveType.None => BinaryType.Primitive,
        _ when Type == typeof(string) => BinaryType.String,
        _ when Type == typeof(object) || Nullable.GetUnderlyingType(Type) is not null => BinaryType.Object,
        _ => Library == Libraries.System ? BinaryType.SystemClass : BinaryType.Class,
    };
}
