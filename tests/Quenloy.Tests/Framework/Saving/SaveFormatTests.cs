/*
 * Checks the save format from both sides: what GraphWriter writes is read back by GraphReader and,
 * where the names in the file matter, by the platform's NrbfDecoder. Other tests assemble streams
 * by hand, or rename, cut and change written ones, to show which foreign layouts the reader
 * accepts and which damage it refuses. Sample and SampleSave build the graph that many of them
 * share, and the nested types are the records in it. Catalog includes this assembly, because the
 * reader creates declared types alone and would otherwise not know the nested ones.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;
using Quenloy.Framework.Saving.Format;

namespace Quenloy.Tests.Framework.Saving;

public sealed class SaveFormatTests
{
    /// <summary>
    /// The file names framework types by the .NET Framework's core library, not by the library they
    /// live in at run time.
    /// </summary>
    const string Mscorlib = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    static readonly StoredTypeCatalog Catalog = new(typeof(SaveContainer).Assembly, typeof(SaveFormatTests).Assembly);
    /// <summary>
    /// Local rather than unspecified, so that a lost Kind shows.
    /// </summary>
    static readonly DateTime Noon = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Local);

    [Stored]
    enum Mood : byte
    {
        Calm,
        Merry,
    }

    [Fact]
    public void Plain_values_come_back_with_their_types()
    {
        // The BigInteger values sit where its storage changes. Up to int.MaxValue the number fits
        // in _sign; int.MinValue already needs _bits, and uint.MaxValue + 1 is the first to need
        // two words there.
        object?[] values =
        [
            true, (byte)1, (sbyte)-1, 'ñ', 1.5m, 2.5, 3.5f, (short)-4, (ushort)4, -5, 5u, -6L, 6ul, "día", "", null, Noon,
            TimeSpan.FromMinutes(3), Mood.Merry, BigInteger.Zero, (BigInteger)int.MaxValue, (BigInteger)int.MinValue,
            (BigInteger)uint.MaxValue + 1, BigInteger.Pow(10, 40), -BigInteger.Pow(10, 40), new[] { 1, 2 }, new[] { "a", null, "a" },
            new[] { Mood.Merry }, new[] { Noon }, new int[][] { [1], [], [2, 3] }, new List<int>(), new List<int?> { 1, null },
            new List<Mood?> { null, Mood.Merry }, new List<BigInteger> { 7 }, new List<List<string>> { new() { "x" } },
            new HashSet<int> { 3, 4 }, new Dictionary<string, int>(), new Dictionary<Mood, List<int>> { [Mood.Calm] = [1] },
        ];

        var copy = RoundTrip(values);

        Assert.Equal(values, copy);
        // Assert.Equal compares collections by their elements, so an array could pass for a list.
        // The types are therefore compared separately.
        Assert.Equal(values.Select(value => value?.GetType()), copy.Select(value => value?.GetType()));
        // DateTime equality ignores Kind, so it needs a check of its own.
        Assert.Equal(DateTimeKind.Local, copy.OfType<DateTime>().Single().Kind);
    }

    [Fact]
    public void Records_keep_their_subclasses_shared_references_and_cycles_but_not_their_run_time_state()
    {
        var copy = RoundTrip(Sample());

        var keeper = Assert.IsType<Keeper>(copy.all[0]);
        Assert.Same(keeper, copy.favourite);
        Assert.Same(copy, keeper.home);
        Assert.Equal((7, Mood.Merry, Noon, null), (keeper.Secret, keeper.Mood, keeper.due, keeper.never));
        Assert.Equal(new Pending<BigInteger>(true, BigInteger.Pow(7, 30)), copy.pending);
        // Sample set cache to "stale" and gave changed a handler, and neither is stored. The
        // reader runs a constructor, so cache has its initial value again, while changed stays
        // null.
        Assert.Equal(("fresh", null), (keeper.cache, keeper.changed));
    }

    [Fact]
    public void The_file_carries_the_declared_and_standard_names()
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(SampleSave()));

        Assert.Equal("GameCore.SaveSystem.SaveContainer", root.TypeName.FullName);
        Assert.Equal(["saveTime", "containers"], root.MemberNames);
        var list = root.GetClassRecord("containers")!;
        Assert.Equal($"System.Collections.Generic.List`1[[System.Object, {Mscorlib}]]", list.TypeName.FullName);
        Assert.Equal(["_items", "_size", "_version"], list.MemberNames);
        var containers = Elements(list, "_items");
        Assert.Equal(["Managers.VelderWallet", "GamesCore.DataStorage"], containers.Select(container => container.TypeName.FullName));
        var map = containers[0].GetClassRecord("_wallet")!;
        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], map.MemberNames);
        Assert.StartsWith("System.Collections.Generic.EnumEqualityComparer`1[[", map.GetClassRecord("Comparer")!.TypeName.FullName);
        var money = Elements(map, "KeyValuePairs")[0].GetClassRecord("value")!;
        Assert.Equal("System.Numerics", money.TypeName.AssemblyName!.Name);
        Assert.Equal(1, money.GetInt32("_sign"));
        // The balance is 2^32 + 5, which in 32-bit words, lowest first, is 5 and 1.
        Assert.Equal([5u, 1u], ((SZArrayRecord<uint>)money.GetArrayRecord("_bits")!).GetArray());
    }

    [Fact]
    public void Members_may_come_in_any_order_be_missing_or_be_unknown()
    {
        // The new name makes the reader take an Older for a Newer. Text in the stream carries its
        // length in front, so a replacement must be as long as what it replaces; both names have
        // ten characters.
        var bytes = Rename(new GraphWriter().Write(new Older()), "Test.Older", "Test.Newer");

        var newer = GraphReader.Read<Newer>(bytes, Catalog);

        // The file holds second before first, plus a member that Newer lacks, which is skipped. It
        // has no value for added, which keeps its initial 9.
        Assert.Equal((1, "two", 9), (newer.first, newer.second, newer.added));
    }

    [Fact]
    public void Another_writer_may_leave_out_member_types_name_a_library_late_and_run_null_members_together()
    {
        const byte ClassWithId = 1, SystemClass = 2, Class = 3, Text = 6, Reference = 9, End = 11, Library = 12, Nulls = 13, Objects = 16;
        // The list claims 3 items in an array of 4. Item one is class 4, with its library named
        // just before it; item two reuses that layout by id and shares text 5. In item three a run
        // of 2 nulls covers home and due, and 7 is _secret. The last run fills the spare slot. No
        // member types are given, so the reader can tell that the bare 1 and 8 are ints only from
        // Newer's own fields.
        var bytes = Stream(
            SystemClass, 1, "System.Collections.Generic.List`1[[System.Object]]", 3, "_size", "_version", "_items", 3, 0, Reference, 2,
            Objects, 2, 4,
            Library, 3, "Elsewhere",
            Class, 4, "Test.Newer", 2, "second", "first", 3, Text, 5, "two", 1,
            ClassWithId, 6, 4, Reference, 5, 8,
            Class, 7, "SaveFormatTests+Keeper", 3, "home", "due", "Resident+_secret", 3, Nulls, (byte)2, 7,
            Nulls, (byte)1,
            End);

        var list = GraphReader.Read<List<object>>(bytes, Catalog);

        Assert.Equal([(1, "two"), (8, "two")], list.OfType<Newer>().Select(newer => (newer.first, newer.second)));
        Assert.Equal(7, Assert.IsType<Keeper>(list[^1]).Secret);
    }

    [Fact]
    public void A_name_in_the_file_cannot_create_an_undeclared_class()
    {
        // System.Uri exists, and any class would do for Read<object>, so it is the catalog that
        // has to refuse the name.
        var bytes = Rename(new GraphWriter().Write(new Older()), "Test.Older", "System.Uri");

        Assert.Throws<SerializationException>(() => GraphReader.Read<object>(bytes, Catalog));
    }

    /// <summary>
    /// Without _size, a default of 0 would turn the list into an empty one and lose the containers
    /// without a word, so this missing member is an error, unlike one that has an initial value.
    /// </summary>
    [Fact]
    public void A_damaged_list_is_refused_rather_than_read_as_empty() =>
        Assert.Throws<SerializationException>(() => GraphReader.Read<SaveContainer>(Rename(SampleSave(), "_size", "_sixe"), Catalog));

    [Fact]
    public void A_record_that_would_be_left_with_a_hole_is_refused()
    {
        // Named has no parameterless constructor to give the field a value, and its type does not
        // allow null. A missing name would leave the hole.
        var bytes = Rename(new GraphWriter().Write(new Named("Maren")), "name", "nbme");

        Assert.Throws<SerializationException>(() => GraphReader.Read<Named>(bytes, Catalog));
    }

    [Fact]
    public void A_file_cut_short_anywhere_is_refused()
    {
        var bytes = SampleSave();

        // Tries every shorter length, the empty file included. The kind of exception depends on
        // where the cut falls, so any will do.
        for (var length = 0; length < bytes.Length; length++)
        {
            Assert.ThrowsAny<Exception>(() => GraphReader.Read<SaveContainer>(bytes[..length], Catalog));
        }
    }

    [Fact]
    public void A_changed_byte_never_costs_much_memory()
    {
        var bytes = SampleSave();

        for (var i = 0; i < bytes.Length; i++)
        {
            // In the top byte of a little-endian count, 0x7F makes it about two billion and 0xFF
            // makes it negative. The read may succeed or fail here; the limit on memory is what
            // counts.
            foreach (var value in new[] { 0, 0x7F, 0xFF, bytes[i] + 1 })
            {
                var damaged = bytes.ToArray();
                damaged[i] = (byte)value;
                AssertCheapToRead(damaged);
            }
        }
    }

    [Fact]
    public void A_huge_run_of_nulls_and_a_bottomless_chain_are_refused()
    {
        const byte End = 11, Nulls = 14, Objects = 16;
        const int Billion = 1_000_000_000;
        // Room for a billion references would take gigabytes, so the refusal has to come before
        // the array is allocated. This null run has a four-byte count, unlike code 13 with its
        // single byte.
        Assert.NotNull(AssertCheapToRead(Stream(Objects, 1, Billion, Nulls, Billion, End)));

        // Wraps an array in another 200,000 times. The expected exception can be caught, whereas a
        // real stack overflow would end the whole test process.
        var chain = Enumerable.Range(0, 200_000).Aggregate(Array.Empty<object>(), (inner, _) => [inner]);
        Assert.Throws<InsufficientExecutionStackException>(() => RoundTrip(chain));
    }

    [Fact]
    public void Every_stored_type_of_the_game_holds_only_what_can_be_stored()
    {
        var declared = StoredTypeCatalog.Game.Declared;

        // Open generic types are left out because they cannot be instantiated.
        Assert.All(declared.Where(type => !type.ContainsGenericParameters), type =>
        {
            var stored = StoredType.Of(type);
            Assert.Distinct(stored.Members.Select(member => member.Name));
            // A name ending in ">P" belongs to a captured primary constructor parameter, so
            // renaming the parameter would change the file. Resident shows the way round it: copy
            // the parameter into a declared field.
            Assert.DoesNotContain(stored.Members, member => member.Name.EndsWith(">P"));
            // A field of a base type can hold any subclass, so the subclasses have to be declared
            // as well.
            Assert.Empty(type.GetSubType().Except(declared));
            if (!type.IsAbstract)
            {
                Assert.IsType(type, RoundTrip(stored.NewInstance()));
            }
        });
    }

    /// <summary>
    /// Counts this thread's allocations alone, so tests running in parallel do not disturb the
    /// figure. The exception is caught before the check, so the limit of 4,000,000 bytes also holds
    /// for failed reads. Returns that exception, or null if the read succeeded.
    /// </summary>
    static Exception? AssertCheapToRead(byte[] bytes)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var failure = Record.Exception(() => GraphReader.Read<object>(bytes, Catalog));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000);
        return failure;
    }

    static T RoundTrip<T>(T value) where T : notnull => GraphReader.Read<T>(new GraphWriter().Write(value), Catalog);

    /// <summary>
    /// OfType leaves out nulls, so the unused slots at the end of a list's _items do not appear.
    /// </summary>
    static ClassRecord[] Elements(ClassRecord owner, string member) =>
        [.. ((SZArrayRecord<SerializationRecord>)owner.GetArrayRecord(member)!).GetArray().OfType<ClassRecord>()];

    /// <summary>A stream whose root has id 1, from its bytes, whole numbers and texts.</summary>
    static byte[] Stream(params object[] fields)
    {
        var bytes = new MemoryStream();
        var output = new BinaryWriter(bytes);
        // Puts the header first: record code 0, root id 1, header id -1 and version 1.0. The type
        // of a field decides its size: a byte takes one byte, an int four, and a text is preceded
        // by its length. Record codes must therefore be passed as bytes.
        foreach (var field in (object[])[(byte)0, 1, -1, 1, 0, .. fields])
        {
            switch (field)
            {
                case byte code: output.Write(code); break;
                case int number: output.Write(number); break;
                case string text: output.Write(text); break;
            }
        }

        return bytes.ToArray();
    }

    // As another writer would have written it: without the check, which the renaming would break.
    static byte[] Rename(byte[] bytes, string from, string to) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(WithoutCheck(bytes)).Replace(from, to));

    /// <summary>
    /// The check sits just before the one-byte end record. Both are cut off and the last byte is
    /// put back.
    /// </summary>
    static byte[] WithoutCheck(byte[] bytes) => [.. bytes[..^(SaveSeal.RecordLength + 1)], bytes[^1]];

    static byte[] SampleSave()
    {
        using var bench = new Bench();
        var wallet = new VelderWallet();
        wallet.SetCurrency(VelderCurrencyType.Money, (1L << 32) + 5);
        var storage = new DataStorage();
        storage.PutData("date", Noon);
        storage.PutData("order", new[] { 2, 0, 1 });
        storage.PutData("house", Sample());
        return new GraphWriter().Write(new SaveContainer { saveTime = Noon, containers = [wallet, storage] });
    }

    static House Sample()
    {
        var house = new House { pending = new(true, BigInteger.Pow(7, 30)) };
        var keeper = new Keeper(7) { home = house, Mood = Mood.Merry, due = Noon, cache = "stale", changed = () => { } };
        // The same keeper goes into the list and into favourite, and its home points back to the
        // house, which gives the sample a shared reference and a cycle.
        house.all.Add(house.favourite = keeper);
        return house;
    }

    [Stored]
    record struct Pending<T>(bool Interrupted, T Value);

    [Stored("Test.House")]
    sealed class House
    {
        public List<Resident> all = [];
        public Resident? favourite;
        public Pending<BigInteger> pending;
        public GameManagerReference<DataStorage> storage = new();
    }

    [Stored]
    abstract class Resident(int secret)
    {
        /// <summary>
        /// Private to the base class, so the file stores it with the class name in front, as
        /// "Resident+_secret".
        /// </summary>
        readonly int _secret = secret;

        public int Secret => _secret;
    }

    [Stored]
    sealed class Keeper(int secret) : Resident(secret)
    {
        public House? home;
        public DateTime? due;
        public Mood? never = null;
        public Action? changed;

        [NonSerialized]
        public string cache = "fresh";

        /// <summary>
        /// Gives the reader a way to create a Keeper with its initial values; the stored _secret
        /// then replaces the 0.
        /// </summary>
        Keeper() : this(0)
        {
        }

        public Mood Mood { get; init; }
    }

    [Stored]
    sealed class Named(string name)
    {
        public string name = name;
    }

    [Stored("Test.Older")]
    sealed class Older
    {
        public string second = "two";
        public bool dropped = true;
        public int first = 1;
    }

    [Stored("Test.Newer")]
    sealed class Newer
    {
        public int first = 0;
        public string second = "";
        public int added = 9;
    }
}
