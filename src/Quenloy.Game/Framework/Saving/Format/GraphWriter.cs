/*
 * Writes the graph breadth first: Write emits the header, schedules the root, and then takes
 * objects from _pending until none is left, followed by the seal and the end record. WriteObject
 * writes a class or an array, and WriteValue decides for each member or element whether it goes in
 * place or becomes a reference that Schedule queues. Objects, strings, libraries and the seal draw
 * their ids from the one counter _lastId. This state belongs to a single graph and is cleared
 * after it, so one instance must not write two graphs at once.
 */
using System.Formats.Nrbf;
using System.Globalization;
using System.Text;

namespace Quenloy.Framework.Saving.Format;

/// <summary>Writes an object graph as one MS-NRBF stream. An instance keeps its buffers from one graph to the next.</summary>
internal sealed class GraphWriter
{
    const int RootId = 1;
    const int NoHeaderId = -1;
    const int MajorVersion = 1;
    const int MinorVersion = 0;
    const int DateKindShift = 62;

    readonly MemoryStream _bytes = new();
    readonly BinaryWriter _output;
    readonly Dictionary<object, int> _objectIds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<StoredType, int> _describedBy = [];
    readonly Dictionary<string, int> _libraryIds = [];
    readonly Queue<object> _pending = [];
    int _lastId;

    public GraphWriter() => _output = new BinaryWriter(_bytes, Encoding.UTF8);

    public byte[] Write(object root)
    {
        try
        {
            Write(SerializationRecordType.SerializedStreamHeader);
            _output.Write(RootId);
            _output.Write(NoHeaderId);
            _output.Write(MajorVersion);
            _output.Write(MinorVersion);

            // The first id given is 1, which is the RootId already in the header, so nothing may
            // take an id before this.
            Schedule(root);
            while (_pending.TryDequeue(out var next))
            {
                WriteObject(next, StoredType.Of(next.GetType()), _objectIds[next]);
            }

            SaveSeal.Write(_bytes, _output, ++_lastId);
            Write(SerializationRecordType.MessageEnd);
            return _bytes.ToArray();
        }
        finally
        {
            // Runs after a failure too, or the next graph would start behind half a stream and
            // refer to objects it does not hold.
            Reset();
        }
    }

    void Reset()
    {
        _bytes.SetLength(0);
        _objectIds.Clear();
        _describedBy.Clear();
        _libraryIds.Clear();
        _pending.Clear();
        _lastId = 0;
    }

    // An object is written once, after the one that first refers to it; that keeps shared references shared.
    int Schedule(object value)
    {
        if (!_objectIds.TryGetValue(value, out var id))
        {
            _objectIds[value] = id = ++_lastId;
            _pending.Enqueue(value);
        }

        return id;
    }

    void WriteObject(object value, StoredType type, int id)
    {
        if (type.Element is { } element)
        {
            WriteArray((Array)value, element, id);
            return;
        }

        WriteClassHeader(type, id);
        var source = type.Capture(value);
        // Only values are written, in the order in which the header names the members, so both
        // must go through type.Members alike.
        foreach (var member in type.Members)
        {
            WriteValue(member.GetValue(source), member.Declared);
        }
    }

    void WriteClassHeader(StoredType type, int id)
    {
        // The first instance of a class carries the description; later ones name only that
        // instance's id and go on with their values.
        if (_describedBy.TryGetValue(type, out var firstId))
        {
            Write(SerializationRecordType.ClassWithId);
            _output.Write(id);
            _output.Write(firstId);
            return;
        }

        _describedBy[type] = id;
        // Library records go out before the class record begins, since its header quotes their ids
        // and leaves no room for them.
        IntroduceLibrary(type);
        foreach (var member in type.Members)
        {
            IntroduceLibrary(member.Declared);
        }

        var isSystem = type.Library == Libraries.System;
        Write(isSystem ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes);
        _output.Write(id);
        _output.Write(type.Name);
        WriteMemberDeclarations(type.Members);
        if (!isSystem)
        {
            _output.Write(_libraryIds[type.Library]);
        }
    }

    void WriteMemberDeclarations(StoredMember[] members)
    {
        // Names, kinds and details form three separate runs. An int and a string member give two
        // names, two kind bytes and one detail byte, as a string has no details.
        _output.Write(members.Length);
        foreach (var member in members)
        {
            _output.Write(member.Name);
        }

        foreach (var member in members)
        {
            _output.Write((byte)member.Declared.Kind);
        }

        foreach (var member in members)
        {
            WriteTypeDetails(member.Declared);
        }
    }

    void WriteArray(Array array, StoredType element, int id)
    {
        IntroduceLibrary(element);
        var record = element.Kind switch
        {
            BinaryType.Primitive => SerializationRecordType.ArraySinglePrimitive,
            BinaryType.String => SerializationRecordType.ArraySingleString,
            BinaryType.Object => SerializationRecordType.ArraySingleObject,
            _ => SerializationRecordType.BinaryArray,
        };
        Write(record);
        _output.Write(id);
        if (record == SerializationRecordType.BinaryArray)
        {
            // An array of arrays is jagged, with each inner array as an object of its own that
            // WriteValue refers to.
            _output.Write((byte)(element.Element is null ? ArrayShape.Single : ArrayShape.Jagged));
            _output.Write(array.Rank);
            _output.Write(array.Length);
            _output.Write((byte)element.Kind);
        }
        else
        {
            _output.Write(array.Length);
        }

        WriteTypeDetails(element);
        for (var i = 0; i < array.Length; i++)
        {
            WriteValue(array.GetValue(i), element);
        }
    }

    void IntroduceLibrary(StoredType type)
    {
        // Libraries are keyed by name and numbered once. TryAdd only proposes the id; _lastId
        // moves on when the record is written.
        if (type.Kind == BinaryType.Class && _libraryIds.TryAdd(type.Library, _lastId + 1))
        {
            Write(SerializationRecordType.BinaryLibrary);
            _output.Write(++_lastId);
            _output.Write(type.Library);
        }
    }

    void WriteTypeDetails(StoredType type)
    {
        switch (type.Kind)
        {
            case BinaryType.Primitive or BinaryType.PrimitiveArray:
                _output.Write((byte)(type.Element ?? type).Primitive);
                break;
            case BinaryType.SystemClass:
                _output.Write(type.Name);
                break;
            case BinaryType.Class:
                _output.Write(type.Name);
                _output.Write(_libraryIds[type.Library]);
                break;
        }
    }

    void WriteValue(object? value, StoredType declared)
    {
        if (value is null)
        {
            Write(SerializationRecordType.ObjectNull);
            return;
        }

        var type = value.GetType() == declared.Type ? declared : StoredType.Of(value.GetType());
        if (type.Kind == BinaryType.Primitive)
        {
            // An int in an int member is four bare bytes. In an object member it takes six: the
            // record type, the primitive type and the number.
            if (type != declared)
            {
                Write(SerializationRecordType.MemberPrimitiveTyped);
                _output.Write((byte)type.Primitive);
            }

            WritePrimitive(value);
        }
        else if (declared.Type.IsValueType && type == declared)
        {
            // An unboxed value is written in place; nothing can refer to it, which a negative id says.
            WriteObject(value, type, -++_lastId);
        }
        else if (value is string text && _objectIds.TryAdd(text, _lastId + 1))
        {
            // The text is written at the first meeting with this string instance. An equal string
            // that is another instance is written again.
            Write(SerializationRecordType.BinaryObjectString);
            _output.Write(++_lastId);
            _output.Write(text);
        }
        else
        {
            // A string gets here only if its id is already known, so Schedule just returns it;
            // another object may be queued by this call.
            Write(SerializationRecordType.MemberReference);
            _output.Write(Schedule(value));
        }
    }

    void WritePrimitive(object value)
    {
        switch (value)
        {
            case int number: _output.Write(number); break;
            case bool flag: _output.Write(flag); break;
            case float number: _output.Write(number); break;
            // The ticks fill the lower 62 bits and the kind the upper two: Utc, which is 1, sets
            // bit 62, and Local, which is 2, sets bit 63.
            case DateTime date: _output.Write(date.Ticks | (long)date.Kind << DateKindShift); break;
            case TimeSpan span: _output.Write(span.Ticks); break;
            case uint number: _output.Write(number); break;
            case long number: _output.Write(number); break;
            case ulong number: _output.Write(number); break;
            case double number: _output.Write(number); break;
            case short number: _output.Write(number); break;
            case ushort number: _output.Write(number); break;
            case byte number: _output.Write(number); break;
            case sbyte number: _output.Write(number); break;
            // UTF-8 makes this one to three bytes long.
            case char character: _output.Write(character); break;
            case decimal number: _output.Write(number.ToString(CultureInfo.InvariantCulture)); break;
        }
    }

    void Write(SerializationRecordType record) => _output.Write((byte)record);
}
