/*
 * Tests the rules behind chests and card sets without a running game: granting, set rewards,
 * weighted drawing, browsing and validation of the config. The constructor registers the managers,
 * with WindowLog in place of real windows. Chests() then adds the collection manager and returns
 * the provider under test. OpenChest grants at once and queues its windows; a test moves that
 * queue on by calling WindowLog.Close, which fires the closing signal.
 */
using Quenloy.Collection.Cards;
using Quenloy.Collection.Chests;
using Quenloy.Locations;

namespace Quenloy.Tests.Collection.Chests;

public sealed class ChestRulesTests : IDisposable
{
    const int TwoCards = 1;

    readonly Bench _bench = new();
    readonly VelderWallet _wallet = new();
    readonly WindowLog _windows = new();
    /// <summary>
    /// Three sets of one card each: card 10 in set 1, 20 in set 2 and 30 in set 3. xUnit creates a
    /// new instance of the class for each case, so a test may change this config without affecting
    /// another.
    /// </summary>
    readonly CollectionConfig _config = new()
    {
        cardSets =
        [
            Set(1, "SetFirstRoomUnlockCondition", room: 0),
            Set(2, "SetDefaultUnlockCondition", room: 1),
            Set(3, "SetDefaultUnlockCondition", room: 2),
        ],
        cardData = [new() { id = 10 }, new() { id = 20 }, new() { id = 30 }],
    };

    public ChestRulesTests()
    {
        ManagersHolder.AddManagers(new SignalSystem(), new DataStorage(), _wallet, _windows);
        ManagersHolder.AddManager(new LocationsController(new(), new()));
    }

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Chests_grant_everything_first_pay_a_set_once_and_call_back_after_the_last_window()
    {
        var chests = Chests();
        // Completing the first girl opens set 1 alone, so card 10 is the only one that can be
        // drawn. The signal follows Chests() because the collection manager must exist to receive
        // it.
        SignalBus.Fire(new GirlProgressCompletedSignal { id = 1 });
        var done = false;

        chests.OpenChest(TwoCards, 2, () => done = true);
        // Two chests of two cards draw card 10 four times, yet the set pays its 30 once, and does
        // so before any window is closed.
        Assert.Equal(30, _wallet.GetCurrency(VelderCurrencyType.Energy));
        // Only the first copy counts as new, even within the same chest.
        Assert.Equal([new(10, true), new(10, false)], (List<ChestRewardProvider.RewardCardInfo>)_windows.Opened[0].Args[1]!);

        foreach (var key in (string[])[WindowsList.ChestOpenWindow, WindowsList.ChestOpenWindow, WindowsList.EnergyRewardWindow])
        {
            // The callback must still be pending while each window is the latest one opened,
            // including the reward window that comes last.
            Assert.Equal((key, false), (_windows.Opened[^1].Key, done));
            _windows.Close(key);
        }

        Assert.True(done);
    }

    [Fact]
    public void With_no_set_open_a_chest_adds_no_card_and_still_calls_back()
    {
        // No signal is fired here, so all sets stay closed and the draw finds no set to take cards
        // from.
        var done = false;

        Chests().OpenChest(TwoCards, 1, () => done = true);
        _windows.Close(WindowsList.ChestOpenWindow);

        Assert.True(done);
        Assert.Contains("Can't find set -1", _bench.Errors);
        Assert.Empty(((CollectionSaveContainer)ManagersHolder.Require<CardCollectionManager>().GetSaveContainer()).cards!);
    }

    [Fact]
    public void Only_the_first_entry_can_be_drawn_without_weight()
    {
        // Entries are (weight, value). Value 1 has weight 0 but comes first and can still turn up,
        // value 2 has weight 0 and never does, and 200 draws make it all but certain that both 1
        // and 3 appear.
        var drawn = Enumerable.Range(0, 200).Select(_ => ChestRewardManager.GetRandomValue([new(0, 1), new(0, 2), new(3, 3)]));

        Assert.Equal([1, 3], drawn.Distinct().Order());
    }

    /// <summary>
    /// At player level 1 sets 1 and 2 are open, while set 3 waits for room 2. Asking for 0 goes
    /// round to the last open set, and going past the end lands on set 1 however far: 4 gives 1,
    /// not 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    public void Browsing_wraps_round_the_open_sets(int wanted, int shown) =>
        Assert.Equal(shown, new CardCollectionManager(_config, new() { isGirlUnlocked = true }).GetUnlockedSet(wanted, playerLevel: 1).id);

    /// <summary>
    /// Each entry breaks the valid config in one way and gives the text the error must contain.
    /// Some edits have side effects: moving set 2 to card 21 also leaves card 20 without a set, but
    /// the message still has to name 21.
    /// </summary>
    public static TheoryData<Action<CollectionConfig>, string> Contradictions => new()
    {
        { config => config.cardSets[1].id = 5, "set 5" },
        { config => config.cardSets[1].conditionName = "Whenever", "set 2" },
        { config => config.cardSets[1].cards = [], "set 2" },
        { config => config.cardSets[1].collectionRewards = [], "set 2" },
        { config => config.cardSets[1].collectionRewards[0].amount = "5*6", "set 2" },
        { config => config.cardSets[1].cards = [10], "Card 10" },
        { config => config.cardSets[1].cards = [21], "Card 21" },
        { config => config.cardData = [.. config.cardData, new() { id = 20 }], "Card 20" },
        { config => config.cardData = [.. config.cardData, new() { id = 40 }], "Card 40" },
    };

    [Theory]
    [MemberData(nameof(Contradictions))]
    public void A_document_that_contradicts_itself_is_refused_by_name(Action<CollectionConfig> spoil, string named)
    {
        spoil(_config);

        Assert.Contains(named, Assert.Throws<InvalidDataException>(() => new CardCollectionManager(_config, null)).Message);
    }

    static CollectionConfig.CardSet Set(int id, string rule, int room) =>
        new() { id = id, cards = [id * 10], conditionName = rule, roomId = room, collectionRewards = [new() { amount = "30" }] };

    /// <summary>
    /// Registers a collection manager with no saved progress, then builds a reward manager whose
    /// only chest holds two cards.
    /// </summary>
    ChestRewardProvider Chests()
    {
        ManagersHolder.AddManager(new CardCollectionManager(_config, null));
        var chests = new ChestConfig { chestData = [new() { id = TwoCards, rewards = [new() { type = RewardType.Card, amount = "2" }] }] };
        return new ChestRewardManager(chests, _config).ChestRewardProvider;
    }

    /// <summary>
    /// Records opened windows instead of showing them. CreateSequence returns a real WindowSequence
    /// on top of this log, so the order of windows under test is the production one.
    /// </summary>
    sealed class WindowLog : IWindowManager
    {
        public List<(string Key, object?[] Args)> Opened { get; } = [];

        /// <summary>
        /// A span can't be kept in a list, so the arguments are copied to an array.
        /// </summary>
        public void Open(string windowKey, params ReadOnlySpan<object?> args) => Opened.Add((windowKey, args.ToArray()));

        /// <summary>
        /// Firing the signal is all that closing does; the entry stays in Opened, which is a
        /// history and not the set of open windows.
        /// </summary>
        public void Close(string windowKey) => SignalBus.Fire(new WindowClosedSignal { WindowKey = windowKey });

        public IWindowSequence CreateSequence() => new WindowSequence(this);

        public bool IsOpen(string windowKey) => false;

        public bool IsOpenAnyWindow() => false;

        public void CloseAllWindows() { }

        public void Back(string windowKey) { }
    }
}
