/*
 * Checks the ledger, which keeps records of what the player is still owed in DataStorage and
 * settles them at start. Keep enters a record in the registered ledger; it leaves when
 * SettleAtStart pays it out or Strike removes it. The nested kinds cover both ends: those derived
 * from Noted add a line to the shared Paid list when paid, while Resumed stays open for its
 * feature. Fresh empties that list and registers a new storage and ledger, so it has to run before
 * a test keeps one of these kinds.
 */
using Quenloy.Framework.Saving.Format;
using Quenloy.Startup;

namespace Quenloy.Tests.Framework.Saving;

public sealed class LedgerTests
{
    /// <summary>
    /// Static, so that PayOut can reach it from whichever record is paid. xUnit runs the tests of
    /// one class one after another, so they do not mix their entries.
    /// </summary>
    static readonly List<string> Paid = [];

    [Fact]
    public void A_start_pays_out_kind_by_kind_in_their_order_and_leaves_what_resumes_to_its_feature()
    {
        using var bench = new Bench();
        var ledger = Fresh();
        // Kept in a different order from the ledger's table, where Sooner stands before Later.
        // Sooner can therefore come first only through the table.
        new Later { Name = "b" }.Keep();
        new Resumed().Keep();
        new Later { Name = "a" }.Keep();
        new Sooner().Keep();

        ledger.SettleAtStart();

        Assert.Equal("Sooner", Paid[0]);
        // The order within one kind is left open, so the names are sorted before the comparison.
        Assert.Equal(["Later a", "Later b"], Paid.Skip(1).Order(StringComparer.Ordinal));
        Assert.IsType<Resumed>(Assert.Single(ledger.Open));
        Assert.NotNull(ledger.Find<Resumed>());
        // A second settling must not pay anything twice, so the count stays at three.
        ledger.SettleAtStart();
        Assert.Equal(3, Paid.Count);
    }

    [Fact]
    public void A_kind_that_no_start_would_settle_is_refused()
    {
        using var bench = new Bench();
        var ledger = Fresh();

        Assert.Throws<InvalidOperationException>(() => new Unregistered().Keep());
        Assert.Empty(ledger.Open);
    }

    [Fact]
    public void A_damaged_record_in_the_file_is_dropped_and_the_rest_are_paid()
    {
        using var bench = new Bench();
        var wallet = new VelderWallet();
        var written = new DataStorage();
        // Both keys belong to OwedPayout's family but hold a text and a number where a record is
        // expected.
        written.PutData("Owed.OwedPayout.cut", "not a record");
        written.PutData("Owed.OwedPayout", 7);
        ManagersHolder.AddManagers(new SignalSystem(), wallet, written, new Ledger(written, [typeof(OwedPayout)]));
        OwedPayout.Record("whole", (VelderCurrencyType.Money, 40));

        // Goes through the real writer and reader, so the new ledger meets its records as a start
        // from a file would. The new storage and ledger are then registered, while the wallet
        // stays and receives the 40.
        var storage = GraphReader.Read<DataStorage>(new GraphWriter().Write(written), new StoredTypeCatalog(typeof(DataStorage).Assembly));
        var ledger = new Ledger(storage, [typeof(OwedPayout)]);
        ManagersHolder.AddManagers(storage, ledger);
        ledger.SettleAtStart();

        Assert.Equal(40, wallet.GetCurrency(VelderCurrencyType.Money));
        Assert.Empty(ledger.Open);
        Assert.Empty(storage.KeysStartingWith("Owed."));
    }

    [Fact]
    public void A_kind_keeps_its_records_under_its_stored_name_and_no_two_kinds_share_one()
    {
        using var bench = new Bench();
        var ledger = Fresh();
        new Renamed().Keep();
        Assert.Single(ManagersHolder.Require<DataStorage>().KeysStartingWith("Owed.BeforeTheRename"));
        Assert.NotNull(ledger.Find<Renamed>());

        // The game's own table: the ledger refuses one in which two kinds share a key, the named records' keys included.
        var families = GameEntry.OwedKinds.Select(Ledger.FamilyOf).ToList();
        Assert.Equal(families.Count, families.Distinct().Count());
        _ = new Ledger(new DataStorage(), GameEntry.OwedKinds);
        Assert.Throws<InvalidOperationException>(() => new Ledger(new DataStorage(), [typeof(Sooner), typeof(Later), typeof(Sooner)]));
        // A Renamed record named "Inner" and an unnamed Nested one would both be kept under
        // "Owed.BeforeTheRename.Inner", so the pair is refused although the stored names differ.
        Assert.Throws<InvalidOperationException>(() => new Ledger(new DataStorage(), [typeof(Renamed), typeof(Nested)]));
    }

    [Fact]
    public void A_resumed_kind_waits_for_the_kinds_that_it_names_wherever_they_stand_in_the_table()
    {
        using var bench = new Bench();
        var ledger = Fresh();
        Assert.False(ledger.Awaits<Waiting>());
        var first = new Resumed();
        first.Keep();
        new Later().Keep();
        // Waiting stands before Resumed in the table, yet the open Resumed record holds it back.
        // The open Later record does not count, as the check after Strike shows.
        Assert.True(ledger.Awaits<Waiting>());
        Assert.False(ledger.Awaits<Resumed>());

        first.Strike();
        Assert.False(ledger.Awaits<Waiting>());
        // Waiting names Resumed, which this table lacks, so the ledger refuses the table.
        Assert.Throws<InvalidOperationException>(() => new Ledger(new DataStorage(), [typeof(Waiting)]));
    }

    static Ledger Fresh()
    {
        Paid.Clear();
        var storage = new DataStorage();
        // The order of this table is the order of payment. Unregistered is absent, which the test
        // of refused kinds relies on.
        var ledger = new Ledger(storage, [typeof(Waiting), typeof(Sooner), typeof(Later), typeof(Resumed), typeof(Renamed)]);
        ManagersHolder.AddManager(new SignalSystem());
        ManagersHolder.AddManager(storage);
        ManagersHolder.AddManager(ledger);
        return ledger;
    }

    abstract class Noted : Owed
    {
        public override OwedEnd End => OwedEnd.PaidOut;

        /// <summary>
        /// TrimEnd makes a record without a name read "Sooner" rather than "Sooner" and a space.
        /// </summary>
        protected internal override void PayOut() => Paid.Add($"{GetType().Name} {Name}".TrimEnd());
    }

    [Stored]
    sealed class Sooner : Noted;

    [Stored]
    sealed class Later : Noted;

    [Stored]
    sealed class Unregistered : Noted;

    [Stored("BeforeTheRename")]
    sealed class Renamed : Noted;

    [Stored("BeforeTheRename.Inner")]
    sealed class Nested : Noted;

    [Stored]
    class Resumed : Owed
    {
        public override OwedEnd End => OwedEnd.Resumed;
    }

    [Stored]
    [WaitsFor(typeof(Resumed))]
    sealed class Waiting : Resumed;
}
