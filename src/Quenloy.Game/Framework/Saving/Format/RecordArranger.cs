/*
 * Walks the stream once, record by record, and copies it with changes. Arrange passes the header
 * and then alternates between NextRecord, which takes out libraries, and PassRecord, which moves
 * past one record with everything nested in it. Replace makes the changes: it copies what has been
 * passed since the last one, adds the new bytes and moves _copiedUpTo on. No objects are built,
 * but the length of each value must be known to find the next record, which is why the layout of
 * each described class is kept in _layouts.
 */
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Quenloy.Framework.Saving.Format;

/// <summary>
/// Brings the records of an MS-NRBF stream into the one arrangement that <see cref="NrbfDecoder"/> takes, of the several that
/// the format allows: libraries first, a type declared for every member, and a record of its own for each null member.
/// </summary>
internal sealed class RecordArranger
{
    /// <summary>
    /// One byte for the record type and four ints of four bytes each.
    /// </summary>
    const int HeaderLength = 17;

    // Runs of null members are written out; an honest file hardly grows by that.
    const int MaxGrowth = 4;

    readonly byte[] _source;
    readonly BinaryReader _input;
    readonly Func<string, StoredType> _findType;
    readonly List<byte> _libraries = [];
    readonly List<byte> _records = [];

    // By the id of the record that described a class: which of its members are bare values, and of what type.
    readonly Dictionary<int, PrimitiveType[]> _layouts = [];

    /// <summary>
    /// Source bytes before this index are dealt with; those from here to Position are passed but
    /// not yet copied. It starts behind the header, which Arrange adds itself.
    /// </summary>
    int _copiedUpTo = HeaderLength;

    RecordArranger(byte[] source, Func<string, StoredType> findType)
    {
        _source = source;
        _input = new BinaryReader(new MemoryStream(source));
        _findType = findType;
    }

    /// <summary>
    /// Usable as an index into _source because BinaryReader takes no more from the stream than the
    /// value it returns.
    /// </summary>
    int Position => (int)_input.BaseStream.Position;

    /// <param name="source">The stream as it was written.</param>
    /// <param name="findType">Says, by its name, what a class holds when the stream leaves that to the reader.</param>
    public static byte[] Arrange(byte[] source, Func<string, StoredType> findType) => new RecordArranger(source, findType).Arrange();

    /// <summary>
    /// Char and Decimal are missing because their length varies; PassPrimitives handles them before
    /// it asks here.
    /// </summary>
    static int SizeOf(PrimitiveType type) => type switch
    {
        PrimitiveType.Boolean or PrimitiveType.Byte or PrimitiveType.SByte => 1,
        PrimitiveType.Int16 or PrimitiveType.UInt16 => 2,
        PrimitiveType.Int32 or PrimitiveType.UInt32 or PrimitiveType.Single => 4,
        PrimitiveType.Int64 or PrimitiveType.UInt64 or PrimitiveType.Double or PrimitiveType.TimeSpan or PrimitiveType.DateTime => 8,
        _ => throw new SerializationException($"{type} is not a primitive type."),
    };

    byte[] Arrange()
    {
        Skip(HeaderLength);
        for (var record = NextRecord(); record != SerializationRecordType.MessageEnd; record = NextRecord())
        {
            PassRecord(record);
        }

        // The end record has been read by now, so the last slice includes it, and bytes behind it
        // are dropped.
        return [.. _source.AsSpan(0, HeaderLength), .. _libraries, .. _records, .. _source.AsSpan(_copiedUpTo..Position)];
    }

    /// <summary>Reads the type of the next record, after taking out any libraries before it.</summary>
    SerializationRecordType NextRecord()
    {
        while (true)
        {
            var start = Position;
            var record = (SerializationRecordType)_input.ReadByte();
            if (record != SerializationRecordType.BinaryLibrary)
            {
                return record;
            }

            Skip(sizeof(int));
            _input.ReadString();
            _libraries.AddRange(_source.AsSpan(start..Position));
            Replace(start, []);
        }
    }

    /// <summary>Moves past a record and all that it holds.</summary>
    /// <returns>The number of values that it stands for, which only a run of nulls makes more than one.</returns>
    int PassRecord(SerializationRecordType record)
    {
        RuntimeHelpers.EnsureSufficientExecutionStack();
        switch (record)
        {
            case SerializationRecordType.ObjectNull:
                break;
            case SerializationRecordType.ObjectNullMultiple256:
                // A run of nulls has no content but its count, which the caller takes off the
                // members or elements still due.
                return _input.ReadByte();
            case SerializationRecordType.ObjectNullMultiple:
                return ReadCount();
            case SerializationRecordType.MemberReference:
                Skip(sizeof(int));
                break;
            case SerializationRecordType.MemberPrimitiveTyped:
                PassPrimitives((PrimitiveType)_input.ReadByte(), 1);
                break;
            case SerializationRecordType.BinaryObjectString:
                Skip(sizeof(int));
                _input.ReadString();
                break;
            case SerializationRecordType.ClassWithId:
                Skip(sizeof(int));
                // The first int is the object's own id, the second that of the record that
                // described the class, which must have come earlier.
                PassMembers(_layouts[_input.ReadInt32()]);
                break;
            case SerializationRecordType.ClassWithMembers or SerializationRecordType.ClassWithMembersAndTypes:
            case SerializationRecordType.SystemClassWithMembers or SerializationRecordType.SystemClassWithMembersAndTypes:
                PassMembers(ReadClassHeader(record));
                break;
            case SerializationRecordType.ArraySingleObject or SerializationRecordType.ArraySingleString:
            case SerializationRecordType.ArraySinglePrimitive or SerializationRecordType.BinaryArray:
                PassArray(record);
                break;
            default:
                throw new SerializationException($"A record of type {record} has no place here.");
        }

        return 1;
    }

    PrimitiveType[] ReadClassHeader(SerializationRecordType record)
    {
        var isSystem = record is SerializationRecordType.SystemClassWithMembers or SerializationRecordType.SystemClassWithMembersAndTypes;
        var hasTypes = record is SerializationRecordType.ClassWithMembersAndTypes or SerializationRecordType.SystemClassWithMembersAndTypes;
        var typed = isSystem ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes;
        // The type byte has just been read, so it lies one back. It becomes the typed form, which
        // for a typed record changes nothing.
        Replace(Position - 1, [(byte)typed]);

        var id = _input.ReadInt32();
        var className = _input.ReadString();
        var names = new List<string>();
        for (var left = ReadCount(); left > 0; left--)
        {
            names.Add(_input.ReadString());
        }

        // The member types stand between the names and the library id, so they must be inserted
        // before that id is passed.
        var layout = hasTypes ? ReadMemberTypes(names.Count) : InsertMemberTypes(className, names);
        Skip(isSystem ? 0 : sizeof(int));
        return _layouts[id] = layout;
    }

    /// <summary>
    /// The kind bytes come first and the details follow in the same order, so the kinds are read as
    /// a block.
    /// </summary>
    PrimitiveType[] ReadMemberTypes(int count) => Array.ConvertAll(_input.ReadBytes(count), kind => ReadTypeDetails((BinaryType)kind));

    PrimitiveType[] InsertMemberTypes(string className, List<string> names)
    {
        // A member that is not found, or has no primitive type, is declared as an object. An int
        // and an unknown member give the kinds Primitive and Object and then a single detail byte
        // for the int.
        PrimitiveType[] layout = [.. names.Select(name => _findType(className).FindMember(name)?.Declared.Primitive ?? PrimitiveType.None)];
        var kinds = layout.Select(member => (byte)(member == PrimitiveType.None ? BinaryType.Object : BinaryType.Primitive));
        var details = layout.Where(member => member != PrimitiveType.None).Select(member => (byte)member);
        Replace(Position, [.. kinds, .. details]);
        return layout;
    }

    /// <returns>The type of a bare value; none when values of this kind come as records.</returns>
    PrimitiveType ReadTypeDetails(BinaryType kind)
    {
        switch (kind)
        {
            case BinaryType.Primitive:
                return (PrimitiveType)_input.ReadByte();
            case BinaryType.PrimitiveArray:
                Skip(sizeof(PrimitiveType));
                break;
            case BinaryType.SystemClass:
                _input.ReadString();
                break;
            case BinaryType.Class:
                _input.ReadString();
                Skip(sizeof(int));
                break;
        }

        return PrimitiveType.None;
    }

    void PassMembers(PrimitiveType[] layout)
    {
        for (var member = 0; member < layout.Length;)
        {
            if (layout[member] != PrimitiveType.None)
            {
                PassPrimitives(layout[member++], 1);
                continue;
            }

            var record = NextRecord();
            // Taken after NextRecord, which may have moved past libraries, and before PassRecord,
            // which moves past the content.
            var start = Position - 1;
            var count = Math.Min(PassRecord(record), layout.Length - member);
            if (record is SerializationRecordType.ObjectNullMultiple or SerializationRecordType.ObjectNullMultiple256)
            {
                // A run of three takes two bytes in its short form and becomes three ObjectNull
                // bytes. The count was cut to the members left, so a longer run adds no more than
                // those.
                Replace(start, [.. Enumerable.Repeat((byte)SerializationRecordType.ObjectNull, count)]);
            }

            member += count;
        }
    }

    void PassArray(SerializationRecordType record)
    {
        Skip(sizeof(int));
        var (length, element) = record switch
        {
            SerializationRecordType.BinaryArray => ReadGeneralArrayHeader(),
            SerializationRecordType.ArraySinglePrimitive => (ReadCount(), (PrimitiveType)_input.ReadByte()),
            _ => (ReadCount(), PrimitiveType.None),
        };
        if (element != PrimitiveType.None)
        {
            PassPrimitives(element, length);
            return;
        }

        while (length > 0)
        {
            // A run of nulls counts for all its elements at once and stays as it is, unlike one
            // among members.
            length -= PassRecord(NextRecord());
        }
    }

    (int Length, PrimitiveType Element) ReadGeneralArrayHeader()
    {
        var shape = (ArrayShape)_input.ReadByte();
        var rank = _input.ReadInt32();
        // With one dimension and no lower bound, a single length follows, which is all that is
        // read here.
        return shape <= ArrayShape.Rectangular && rank == 1
            ? (ReadCount(), ReadTypeDetails((BinaryType)_input.ReadByte()))
            : throw new SerializationException("No stored array has several dimensions or a lower bound.");
    }

    void PassPrimitives(PrimitiveType type, int count)
    {
        for (var i = 0; i < count; i++)
        {
            switch (type)
            {
                case PrimitiveType.Decimal:
                    _input.ReadString();
                    break;
                case PrimitiveType.Char:
                    _input.ReadChar();
                    break;
                default:
                    Skip(SizeOf(type));
                    break;
            }
        }
    }

    /// <summary>
    /// A negative length would otherwise pass for an empty array.
    /// </summary>
    int ReadCount() => _input.ReadInt32() is >= 0 and var count ? count : throw new SerializationException("A count is negative.");

    /// <summary>
    /// Reading instead of moving the position makes a stream that ends too early fail here. The
    /// buffer lies on the stack, so lengths must stay small; the header's 17 is the largest.
    /// </summary>
    void Skip(int length) => _input.ReadExactly(stackalloc byte[length]);

    /// <summary>Puts other bytes in the place of those read since <paramref name="start"/>.</summary>
    void Replace(int start, ReadOnlySpan<byte> bytes)
    {
        _records.AddRange(_source.AsSpan(_copiedUpTo..start));
        _records.AddRange(bytes);
        _copiedUpTo = Position;
        if (_records.Count > (long)_source.Length * MaxGrowth)
        {
            throw new SerializationException("There are more members than the file can account for.");
        }
    }
}
