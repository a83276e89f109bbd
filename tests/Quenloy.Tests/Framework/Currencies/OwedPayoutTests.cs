/*
 * Checks that a payout recorded as owed reaches the wallet exactly once, whether it is credited in
 * pieces or settled after a restart. Fresh registers a wallet, a storage and a ledger over that
 * storage, and calling it again with restored objects plays the part of a new start. The wallet
 * and the storage are saved in one graph, so what was paid and what is still owed always agree.
 */
using Quenloy.Framework.Saving.Format;

namespace Quenloy.Tests.Framework.Currencies;

public sealed class OwedPayoutTests
{
    static readonly StoredTypeCatalog Catalog = new(typeof(SaveContainer).Assembly);

    [Fact]
    public void What_a_save_holds_is_paid_once_however_often_the_game_ends_before_the_next_save()
    {
        using var bench = new Bench();
        var (wallet, storage) = Fresh(new VelderWallet(), new DataStorage());
        var owed = OwedPayout.Record("test", (VelderCurrencyType.Energy, 30), (VelderCurrencyType.Gold, 2));
        // A second record under the same name adds to the first: 35 energy is owed, of which 10 is
        // credited before the save. Each start then pays the other 25 and the 2 gold.
        OwedPayout.Record("test", (VelderCurrencyType.Energy, 5));
        owed.Credit(VelderCurrencyType.Energy, 10);

        // Every start from this save settles the same record against the same wallet.
        var save = new GraphWriter().Write(new object[] { wallet, storage });
        for (var start = 0; start < 2; start++)
        {
            var restored = GraphReader.Read<object[]>(save, Catalog);
            (wallet, storage) = Fresh((VelderWallet)restored[0], (DataStorage)restored[1]);
            ManagersHolder.Require<Ledger>().SettleAtStart();

            Assert.Equal(35, wallet.GetCurrency(VelderCurrencyType.Energy));
            Assert.Equal(2, wallet.GetCurrency(VelderCurrencyType.Gold));
            Assert.Null(OwedPayout.Find("test"));
        }

        // Settling again without a new start finds no record and pays nothing.
        ManagersHolder.Require<Ledger>().SettleAtStart();
        Assert.Equal(35, wallet.GetCurrency(VelderCurrencyType.Energy));
    }

    [Fact]
    public void A_record_is_gone_once_its_last_piece_has_landed()
    {
        using var bench = new Bench();
        var (wallet, _) = Fresh(new VelderWallet(), new DataStorage());
        var owed = OwedPayout.Record("test", (VelderCurrencyType.Money, 100));

        owed.Credit(VelderCurrencyType.Money, 60);
        // Of 100 owed, 60 has landed, so the record must still exist with 40 left.
        Assert.Equal(40, OwedPayout.Find("test")?.Left(VelderCurrencyType.Money));
        owed.CreditRest(VelderCurrencyType.Money);

        Assert.Null(OwedPayout.Find("test"));
        Assert.Equal(100, wallet.GetCurrency(VelderCurrencyType.Money));
    }

    /// <summary>
    /// Registering replaces the managers of the same types, so Require&lt;Ledger&gt; gives the
    /// ledger that works on this storage.
    /// </summary>
    static (VelderWallet, DataStorage) Fresh(VelderWallet wallet, DataStorage storage)
    {
        ManagersHolder.AddManager(new SignalSystem());
        ManagersHolder.AddManager(wallet);
        ManagersHolder.AddManager(storage);
        ManagersHolder.AddManager(new Ledger(storage, [typeof(OwedPayout)]));
        return (wallet, storage);
    }
}
