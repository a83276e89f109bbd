/*
 * Decides how library collections, key-value pairs, big integers and comparers look in a save.
 * StoredType looks a type up in the table here by its open generic definition and closes the form
 * with the same type arguments; the form's fields then become the members in the file. To write, a
 * new form captures the live value; to read, a form with its fields already set gives the value
 * back through Restore.
 */
using System.Runtime.InteropServices;

namespace Quenloy.Framework.Saving.Format;

/// <summary>Stands in for a library type in the file, with the members that every MS-NRBF reader expects of it.</summary>
internal interface IStandardForm
{
    void Capture(object value);

    /// <summary>The value of this form. A class fills <paramref name="blank"/>, which others may already refer to.</summary>
    object Restore(object blank);
}

/// <summary>A member that other readers need and ours passes over.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class WriteOnlyAttribute : Attribute;

/// <summary>The library types that can be stored.</summary>
internal static class StandardForms
{
    const string Collections = "System.Collections.Generic.";

    /// <summary>
    /// A null Form means that the type is written with its own fields. The three comparers have
    /// none, so such a record holds only a name.
    /// </summary>
    public static IReadOnlyDictionary<Type, (string Name, string Library, Type? Form)> All { get; } =
        new Dictionary<Type, (string, string, Type?)>
        {
            [typeof(List<>)] = (Collections + "List`1", Libraries.System, typeof(ListForm<>)),
            [typeof(Dictionary<,>)] = (Collections + "Dictionary`2", Libraries.System, typeof(DictionaryForm<,>)),
            [typeof(KeyValuePair<,>)] = (Collections + "KeyValuePair`2", Libraries.System, typeof(PairForm<,>)),
            [typeof(HashSet<>)] = (Collections + "HashSet`1", Libraries.Core, typeof(HashSetForm<>)),
            [typeof(BigInteger)] = ("System.Numerics.BigInteger", Libraries.Numerics, typeof(BigIntegerForm)),
            [typeof(EnumComparer<>)] = (Collections + "EnumEqualityComparer`1", Libraries.System, null),
            [typeof(EquatableComparer<>)] = (Collections + "GenericEqualityComparer`1", Libraries.System, null),
            [typeof(ObjectComparer<>)] = (Collections + "ObjectEqualityComparer`1", Libraries.System, null),
        };

    /// <summary>
    /// An enum type does not implement IEquatable of itself, so without the first case it would
    /// fall to the last: DayOfWeek gives EnumComparer, int gives EquatableComparer.
    /// </summary>
    static object DefaultComparer<T>() => typeof(T) switch
    {
        { IsEnum: true } => new EnumComparer<T>(),
        var type when type.IsAssignableTo(typeof(IEquatable<T>)) => new EquatableComparer<T>(),
        _ => new ObjectComparer<T>(),
    };

    sealed class EnumComparer<T>;

    sealed class EquatableComparer<T>;

    sealed class ObjectComparer<T>;

    sealed class ListForm<T> : IStandardForm
    {
        public T[] _items = [];
        public int _size;
        public int _version;

        public void Capture(object value)
        {
            var list = (List<T>)value;
            // The array is as long as the capacity and only _size tells how much of it counts:
            // three items in a list with room for four give four slots, the last one default.
            _items = new T[list.Capacity];
            _size = _version = list.Count;
            list.CopyTo(_items);
        }

        public object Restore(object blank)
        {
            var list = (List<T>)blank;
            // Appends, so the blank must come in empty. A _size below zero or beyond the array
            // throws here.
            list.AddRange(_items.AsSpan(0, _size));

            // The game keeps no gaps among its records; a damaged size makes them out of the list's spare room.
            if (typeof(T).IsDefined(typeof(StoredAttribute), inherit: false))
            {
                // Other element types, such as the object of SaveContainer.containers, keep their
                // nulls.
                list.RemoveAll(static item => item is null);
            }

            return list;
        }
    }

    sealed class DictionaryForm<TKey, TValue> : IStandardForm where TKey : notnull
    {
        public int Version;
        /// <summary>
        /// Written but not set on reading: Restore fills the blank, which keeps the comparer it was
        /// built with.
        /// </summary>
        [WriteOnly]
        public object Comparer = DefaultComparer<TKey>();
        public int HashSize;
        public KeyValuePair<TKey, TValue>[] KeyValuePairs = [];

        public void Capture(object value)
        {
            var map = (Dictionary<TKey, TValue>)value;
            Version = map.Count;
            HashSize = map.Capacity;
            KeyValuePairs = [.. map];
        }

        public object Restore(object blank)
        {
            // Add hashes each key at once, so a key whose hash comes from its fields must have
            // them by now. A repeated or null key throws.
            foreach (var (key, value) in KeyValuePairs)
            {
                ((Dictionary<TKey, TValue>)blank).Add(key, value);
            }

            return blank;
        }
    }

    sealed class PairForm<TKey, TValue> : IStandardForm
    {
        public TKey key = default!;
        public TValue value = default!;

        public void Capture(object pair) => (key, value) = (KeyValuePair<TKey, TValue>)pair;

        /// <summary>
        /// A pair is an immutable value, so the blank cannot be filled and a new pair is returned.
        /// </summary>
        public object Restore(object blank) => KeyValuePair.Create(key, value);
    }

    sealed class HashSetForm<T> : IStandardForm
    {
        public int Version;
        [WriteOnly]
        public object Comparer = DefaultComparer<T>();
        public int Capacity;
        public T[] Elements = [];

        public void Capture(object value)
        {
            var set = (HashSet<T>)value;
            Version = set.Count;
            Capacity = set.Capacity;
            Elements = [.. set];
        }

        /// <summary>
        /// Unlike the dictionary's Restore, this drops a repeated element silently.
        /// </summary>
        public object Restore(object blank)
        {
            ((HashSet<T>)blank).UnionWith(Elements);
            return blank;
        }
    }

    // A small number is its "sign"; a large one has a sign of 1 or -1 and its magnitude in words, lowest first.
    sealed class BigIntegerForm : IStandardForm
    {
        public int _sign;
        public uint[]? _bits;

        public void Capture(object value)
        {
            var number = (BigInteger)value;
            var magnitude = BigInteger.Abs(number);
            // Compares the magnitude, so int.MinValue, one past the limit, goes to the words below
            // with a sign of -1, while -5 is just a _sign of -5 and leaves _bits null.
            if (magnitude <= int.MaxValue)
            {
                _sign = (int)number;
                return;
            }

            _sign = number.Sign;
            // Rounds up to whole words: 2^32 needs five bytes, so (5 + 3) / 4 gives two words, 0
            // and 1. Top bytes left unwritten stay zero.
            _bits = new uint[(magnitude.GetByteCount(isUnsigned: true) + sizeof(uint) - 1) / sizeof(uint)];
            magnitude.TryWriteBytes(MemoryMarshal.AsBytes(_bits.AsSpan()), out _, isUnsigned: true);
        }

        /// <summary>
        /// With words present, only the sign of _sign counts, so the magnitude is multiplied by 1,
        /// 0 or -1.
        /// </summary>
        public object Restore(object blank) => _bits is null
            ? new BigInteger(_sign)
            : Math.Sign(_sign) * new BigInteger(MemoryMarshal.AsBytes(_bits.AsSpan()), isUnsigned: true);
    }
}
