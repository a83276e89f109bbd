/*
 * Turns the bytes of a save into an object graph in stages: the seal is verified, RecordArranger
 * rearranges the stream, and NrbfDecoder decodes it into records that ReadValue then builds into
 * objects. ReadValue sends classes to ReadClass and arrays to ReadArray, which call it again for
 * members and elements. Both share _objects, which maps a record's id to what was built from it,
 * so that shared and circular references lead to one object. One reader serves one graph.
 */
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Quenloy.Framework.Saving.Format;

/// <summary>Builds objects from an MS-NRBF stream without trusting it: catalogued types only, in proportion to its length.</summary>
internal sealed class GraphReader
{
    // Runs of nulls and shared arrays let a few bytes stand for many elements; an honest file stays far below this.
    const int ElementsPerByte = 16;
    const int MaxTypeNameNodes = 64;

    readonly StoredTypeCatalog _catalog;
    readonly Dictionary<SerializationRecordId, object> _objects = [];
    /// <summary>
    /// What is left for all arrays together: a file of 1,000 bytes starts with 16,000 elements.
    /// </summary>
    long _elementBudget;

    GraphReader(StoredTypeCatalog catalog, long elementBudget)
    {
        _catalog = catalog;
        _elementBudget = elementBudget;
    }

    /// <summary>Reads the graph. Whatever is wrong with the bytes ends in an exception.</summary>
    public static T Read<T>(byte[] bytes, StoredTypeCatalog catalog)
    {
        SaveSeal.Verify(bytes);
        var nameLimits = new TypeNameParseOptions { MaxNodes = MaxTypeNameNodes };
        var arranged = RecordArranger.Arrange(bytes, name => StoredType.Of(catalog.Resolve(TypeName.Parse(name, nameLimits))));
        var root = NrbfDecoder.Decode(new MemoryStream(arranged), new PayloadOptions { TypeNameParseOptions = nameLimits });
        return (T)new GraphReader(catalog, (long)bytes.Length * ElementsPerByte).ReadValue(root, typeof(T))!;
    }

    object? ReadValue(object? raw, Type expected)
    {
        // A graph nested too deeply ends in an exception here, while a real stack overflow would
        // end the process.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        var value = raw switch
        {
            PrimitiveTypeRecord primitive => primitive.Value,
            ClassRecord record => ReadClass(record),
            ArrayRecord record => ReadArray(record, expected),
            _ => raw,
        };
        // Null fits a class or an int? but not an int; any other value must be an instance of the
        // expected type.
        var fits = value is null
            ? !expected.IsValueType || Nullable.GetUnderlyingType(expected) is not null
            : expected.IsInstanceOfType(value);
        return fits
            ? value
            : throw new SerializationException($"Expected {expected.Name} but found {value?.GetType().Name ?? "nothing"}.");
    }

    object ReadClass(ClassRecord record)
    {
        if (_objects.TryGetValue(record.Id, out var known))
        {
            return known;
        }

        var type = StoredType.Of(_catalog.Resolve(record.TypeName));
        if (type.Kind is not (BinaryType.Class or BinaryType.SystemClass) || type.Element is not null)
        {
            throw new SerializationException($"{type.Name} is not a class.");
        }

        // Entered before its members are read, so that a member that leads back here finds the
        // instance instead of recursing without end.
        var instance = _objects[record.Id] = type.NewInstance();
        var form = type.NewForm();

        foreach (var name in record.MemberNames)
        {
            var member = type.FindMember(name);
            if (member is { IsRead: true })
            {
                member.SetValue(form ?? instance, ReadValue(record.GetRawValue(name), member.Field.FieldType));
            }
            else if (member is null && form is not null)
            {
                // Our own classes gain and lose members between versions; in a standard form, a strange one can only be damage.
                throw new SerializationException($"{type.Name} does not have its standard members.");
            }
        }

        if (type.Members.FirstOrDefault(member => member.IsLeftEmptyIn(form ?? instance) && !record.HasMember(member.Name)) is { } lost)
        {
            throw new SerializationException($"{type.Name} cannot do without its member {lost.Name}.");
        }

        // What Restore returns replaces the early entry, so later references get the finished
        // object.
        return _objects[record.Id] = form?.Restore(instance) ?? instance;
    }

    object ReadArray(ArrayRecord record, Type expected)
    {
        // Charged before the elements are allocated, and again for each further reference to the
        // same array.
        _elementBudget -= record.Lengths[0];
        if (record.Rank != 1 || _elementBudget < 0)
        {
            throw new SerializationException("An array is larger than the file can account for.");
        }

        if (_objects.TryGetValue(record.Id, out var known))
        {
            return known;
        }

        var type = _catalog.Resolve(record.TypeName);
        var decoded = record is SZArrayRecord<SerializationRecord> records ? records.GetArray() : record.GetArray(type);
        if (decoded is not SerializationRecord?[] elements)
        {
            return _objects[record.Id] = decoded;
        }

        // An object[] in the file becomes the T[] that a member expects, while a T[] read for a
        // member of type object keeps its own type.
        var elementType = (expected.IsArray && !expected.IsAssignableFrom(type) ? expected : type).GetElementType()!;
        var array = Array.CreateInstance(elementType, elements.Length);
        _objects[record.Id] = array;
        for (var i = 0; i < elements.Length; i++)
        {
            array.SetValue(ReadValue(elements[i], elementType), i);
        }

        return array;
    }
}
