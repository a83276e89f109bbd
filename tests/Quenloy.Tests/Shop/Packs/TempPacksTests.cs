/*
 * Tests the manager of timed packs: how a pack starts, runs down, pays and ends, and what a save
 * keeps of it. The constructor registers the managers and initialises the pack manager with two
 * packs and no save; xUnit builds the class anew for each test, so no state carries over. Time
 * passes in two ways: _bench.Run plays it, while a change to _bench.Now moves the clock without
 * playing. Results are read from the manager, the wallet, the window recorder and _ended, which a
 * signal subscription fills.
 */
using Quenloy.Framework.Saving.Format;
using Quenloy.Locations;
using Quenloy.Locations.Dressing;
using Quenloy.Shop.Packs;
using Quenloy.Startup;

namespace Quenloy.Tests.Shop.Packs;

public sealed class TempPacksTests : IDisposable
{
    const string Id = "AchievementPack1";

    readonly Bench _bench = new(debugBuild: true);
    readonly VelderWallet _wallet = new();
    readonly WindowRecorder _windows = new();
    readonly TempPacksManager _packs = new();
    readonly List<string> _ended = [];
    readonly TempPackConfigs _config = new() { packs = [Pack(Id), Pack("other")] };

    public TempPacksTests()
    {
        var storage = new DataStorage();
        // The managers are registered before _packs is initialised, because initialising may need
        // them: an older save's note is read from DataStorage and becomes a record in the Ledger.
        ManagersHolder.AddManagers([new SignalSystem(), storage, new Ledger(storage, GameEntry.OwedKinds), _wallet, _windows, _packs]);
        _bench.Runtime.World.Add(_packs).Initialize(_config, save: null);
        SignalBus.Subscribe<TempPackExpiredSignal>(signal => _ended.Add(signal.Info.PackId));
    }

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Leaving_a_completed_room_starts_its_pack_which_runs_once_and_pays_once()
    {
        // With the highest location index at 2, the signal starts the pack whose id ends in 1. The
        // refusal below shows that it is already running, and an unknown id must be refused too.
        _ = new LocationsController(new LocationsGirlsConfig(), new GirlClothesList()) { MaxLocationIndex = 2 };
        SignalBus.Fire(new EnterNewLocationSignal());
        Assert.False(_packs.ActivatePack(Id) || _packs.ActivatePack("unknown"));
        Assert.Equal(["PackWindow"], _windows.Opened);

        _packs.GetPackReward(Id);
        _packs.GetPackReward(Id);
        Assert.Equal(5000, _wallet.GetCurrency(VelderCurrencyType.Money));
        Assert.Equal([Id], _ended);
        Assert.True(_packs.ActivatePack(Id));
    }

    /// <summary>
    /// Ten of the pack's 100 seconds are played before the save, which leaves 90. Thirty away leave
    /// 60, a clock set back by 3600 takes nothing off, and 150 exceed the 90, so the pack ends and
    /// its missing info counts as 0.
    /// </summary>
    [Theory]
    [InlineData(30, 60)]
    [InlineData(-3600, 90)]
    [InlineData(150, 0)]
    public void Time_away_is_taken_off_and_a_clock_set_back_gives_none(int secondsAway, float left)
    {
        _packs.ActivatePack(Id);
        _bench.Run(10);
        var save = (TempPacksSaveContainer)_packs.GetSaveContainer();
        _bench.Now += TimeSpan.FromSeconds(secondsAway);
        _packs.Initialize(_config, save);
        _bench.Run(0.05f);

        Assert.Equal(left, _packs.GetPackInfo(Id)?.TimeLeft ?? 0, tolerance: 0.1);
        Assert.Equal(left == 0, _ended.Contains(Id));
    }

    [Fact]
    public void Every_shipped_pack_comes_back_from_the_save_file_with_its_rewards()
    {
        var shipped = DocumentJson.Parse<TempPackConfigs>(Resources.Load<TextAsset>("config/TempPacks")!.Text, DocumentJson.Polymorphic)!;
        _packs.Initialize(shipped, save: null);
        shipped.packs.ForEach(pack => _packs.ActivatePack(pack.packId));
        var before = _packs.GetAllPacksInfo();

        var file = new GraphWriter().Write(_packs.GetSaveContainer());
        _packs.Initialize(shipped, GraphReader.Read<TempPacksSaveContainer>(file, StoredTypeCatalog.Game));

        // Two empty lists would also be equivalent, so this guards against a config that starts no
        // packs.
        Assert.NotEmpty(before);
        Assert.Equivalent(before, _packs.GetAllPacksInfo(), strict: true);
    }

    [Fact]
    public void Packs_that_run_out_during_a_pause_all_end()
    {
        _packs.ActivatePack(Id);
        _packs.ActivatePack("other");
        _bench.Runtime.SetPaused(true);
        // Five minutes exceed the 100 seconds of both packs, so both run out on one resume, and
        // ending the first must not make the manager skip the second.
        _bench.Now += TimeSpan.FromMinutes(5);
        _bench.Runtime.SetPaused(false);

        Assert.Equal([Id, "other"], _ended);
    }

    /// <summary>
    /// Near 604,800 a float moves in steps of 0.0625, so small ticks taken off a float would be
    /// rounded and the error would add up. An hour of ticks must leave 601,200 here, and 82,800 for
    /// the shorter timer, within 0.1.
    /// </summary>
    [Theory]
    [InlineData(86_400)]
    [InlineData(604_800)]
    public void A_long_timer_counts_true_in_small_steps(float lifetime)
    {
        var pack = new TempPack(Id, "", "", lifetime, [], lifetime);
        for (var step = 0; step < 3600 / Time.FixedStep; step++)
        {
            pack.Tick(Time.FixedStep);
        }

        Assert.Equal(lifetime - 3600, pack.GetTimeLeft(), tolerance: 0.1);
    }

    [Fact]
    public void The_debug_keys_leave_typing_alone()
    {
        var field = _bench.Runtime.World.Add(new TextField { Label = new Label() });
        field.OnPointerClick(new PointerEvent());
        // While the field is being edited, the key counts as typing. After EndEditing the same key
        // starts a pack, a debug key that the bench's debug build turns on.
        Press(Key.A);
        Assert.Empty(_packs.GetAllPacksInfo());

        field.EndEditing();
        Press(Key.A);
        Assert.NotNull(_packs.GetPackInfo(Id));
    }

    /// <summary>
    /// A purchase under way when an earlier version ended, for a pack that has run out and gone meanwhile: the save's note
    /// of it becomes the ledger's record, and the purchase that the store hands back pays the pack.
    /// </summary>
    [Fact]
    public void A_purchase_under_way_in_an_older_save_still_finds_its_pack_when_the_store_hands_it_back()
    {
        var ledger = ManagersHolder.Require<Ledger>();
        ManagersHolder.Require<DataStorage>().PutData("RestorePackAtTheTill", "other");
        _packs.Initialize(_config, save: null);
        Assert.Equal("other", Assert.IsType<PackAtTheTill>(Assert.Single(ledger.Open)).packId);

        _packs.GrantWithoutWindow("other.purchase");
        Assert.Equal(5000, _wallet.GetCurrency(VelderCurrencyType.Money));
        Assert.Empty(ledger.Open);
    }

    static TempPackConfig Pack(string id) => new()
    {
        packId = id,
        purchaseId = id + ".purchase",
        windowType = "PackWindow",
        activityTimeSeconds = 100,
        rewards = [new TempPackCurrencyReward { amount = 5000 }],
    };

    void Press(Key key)
    {
        _bench.Runtime.Input.KeyDown(key);
        _bench.Runtime.Input.KeyUp(key);
        _bench.Run(0.1f);
    }
}
