/*
 * Exercises stage purchases through signals, without starting a whole game. The constructor
 * registers the wallet, storage, window recorder and price provider, then builds the manager on
 * two rooms of two girls. Buy fires the upgrade signal, and each test reads back the balance, the
 * stored record, the opened windows or the announcements that the subscriber collected.
 */
using Quenloy.Locations;
using Quenloy.Locations.Stages;

namespace Quenloy.Tests.Locations.Stages;

public sealed class StagePurchaseTests : IDisposable
{
    readonly Bench _bench = new();
    readonly VelderWallet _wallet = new();
    readonly DataStorage _storage = new();
    readonly WindowRecorder _windows = new();
    /// <summary>
    /// The slots take the base price of the girl's place in the room, the stage index and the room
    /// id plus one. The first stage of girl 1 in room 0 costs 100*1+0 = 100.
    /// </summary>
    readonly LocationPricesConfig _prices = new() { formula = "{0}*{2}+{1}", initialPrices = [100, 200] };
    readonly List<(StageType Stage, int IndexSeen, bool Silent)> _announced = [];
    readonly LocationPurchasesManager _purchases;

    public StagePurchaseTests()
    {
        ManagersHolder.AddManagers([new SignalSystem(), _wallet, _storage, _windows, new PricesProvider(_prices)]);
        _purchases = new LocationPurchasesManager(Rooms(2), saved: null);
        // Ids run two to a room from 1, so (4 - 1) / 2 gives room 1. The index is read inside the
        // handler, which proves that the signal comes before the stage counts.
        SignalBus.Subscribe<LocationStagePurchasedSignal>(
            bought => _announced.Add(
                (bought.stage, _purchases.GetCurrentStageIndex((bought.girlId - 1) / 2, bought.girlId), bought.silent)));
    }

    BigInteger Money
    {
        get => _wallet.GetCurrency(VelderCurrencyType.Money);
        set => _wallet.SetCurrency(VelderCurrencyType.Money, value);
    }

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_stage_is_priced_by_place_stage_and_room_and_announced_before_it_counts()
    {
        // Girl 4 is second in room 1, so her base is 200: 200*2+0, then 200*2+1.
        Money = 400 + 401;
        Buy(room: 1, girl: 4);
        Buy(room: 1, girl: 4);

        Assert.Equal(0, Money);
        Assert.Equal([(StageType.Gift, 0, false), (StageType.Dialog, 1, false)], _announced);
        Assert.Equal(2, _storage.TryGetData<LocationsPurchasesData>(LocationsPurchasesData.Key, null!).GetStageIndex(1, 4));
    }

    [Fact]
    public void One_coin_short_offers_more_money_and_changes_nothing()
    {
        Money = 99;
        Buy(room: 0, girl: 1);

        Assert.Equal([WindowsList.OutOfMoneyWindow], _windows.Opened);
        Assert.Equal(99, Money);
        Assert.Empty(_announced);
        Assert.False(_storage.TryGetData<object>(LocationsPurchasesData.Key, out _));
    }

    [Theory]
    [InlineData("no stage left")]
    [InlineData("unknown girl")]
    [InlineData("unknown room")]
    [InlineData("no initial price")]
    [InlineData("broken formula")]
    public void A_purchase_that_makes_no_sense_is_refused_with_an_error_and_costs_nothing(string fault)
    {
        Money = 10_000;
        if (fault == "no stage left")
        {
            // Completing the room announces its stages too, so the list is emptied to leave only
            // what the refused purchase might add.
            _purchases.CompleteLocation(0);
            _announced.Clear();
        }

        _prices.initialPrices = fault == "no initial price" ? [] : _prices.initialPrices;
        _prices.formula = fault == "broken formula" ? "({0}" : _prices.formula;
        // Girl 3 exists, but in room 1, so room 0 does not know her.
        Buy(room: fault == "unknown room" ? 7 : 0, girl: fault == "unknown girl" ? 3 : 1);

        Assert.Equal(10_000, Money);
        Assert.Empty(_announced);
        Assert.NotEmpty(_bench.Errors);
    }

    [Fact]
    public void Completing_a_room_for_free_announces_only_what_was_left()
    {
        Money = 100;
        Buy(room: 0, girl: 1);
        _purchases.CompleteLocation(0);

        // Girl 1 has two stages left after the paid one, girl 2 all three. The paid one was not
        // silent.
        Assert.Equal(2 + 3, _announced.Count(stage => stage.Silent));
        // A finished girl's index stands one past her number of stages: 4 for three.
        Assert.Equal(4, _purchases.GetCurrentStageIndex(0, 1));
    }

    [Fact]
    public void An_older_record_keeps_its_purchases_and_gains_the_new_rooms()
    {
        var saved = new LocationsPurchasesData(Rooms(1));
        saved.Update(0, 2);
        var updated = new LocationPurchasesManager(Rooms(3), saved);

        // Girl 2 keeps the one stage recorded for her, and girl 6, the second in the added room 2,
        // starts at 0.
        Assert.Equal((1, 0), (updated.GetCurrentStageIndex(0, 2), updated.GetCurrentStageIndex(2, 6)));
    }

    static void Buy(int room, int girl) => SignalBus.Fire(new UpgradeLocationStagesSignal { locationId = room, girlId = girl });

    static LocationsPurchasesConfig Rooms(int count) => new()
    {
        locations =
            [.. Enumerable.Range(0, count).Select(id => new Location { id = id, girls = [Girl((2 * id) + 1), Girl((2 * id) + 2)] })],
    };

    static Girl Girl(int id) => new() { id = id, stages = [StageType.Gift, StageType.Dialog, StageType.Gift] };
}
