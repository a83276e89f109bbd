/*
 * Counts the player's cards by id, remembers which sets have been paid out, and decides which sets
 * are open. The constructor restores this state from the save, if there is one, then checks the
 * configuration and throws on a contradiction, because the later lookups rely on sets standing in
 * id order and on each card belonging to exactly one set. Adding a card or collecting a set
 * changes memory only; GetSaveContainer hands the state over for saving.
 */
using Quenloy.Collection.Chests;
using Quenloy.Locations;
using static Quenloy.Collection.Cards.CollectionConfig;

namespace Quenloy.Collection.Cards;

/// <summary>The player's cards, the sets they have completed, and which sets are open to them.</summary>
public sealed class CardCollectionManager : IGameManager, ISaveable
{
    const int MinSetId = 1;

    readonly CollectionConfig _collectionConfig;
    /// <summary>
    /// Copies owned by card id; a missing id means none.
    /// </summary>
    readonly Dictionary<int, int> _cards;
    readonly List<int> _setsCollected;
    readonly Dictionary<int, int> _cardToSetMapping = [];

    /// <exception cref="InvalidDataException">The document contradicts itself.</exception>
    public CardCollectionManager(CollectionConfig collectionConfig, CollectionSaveContainer? save)
    {
        _collectionConfig = collectionConfig;
        _cards = new(save?.cards ?? []);
        _setsCollected = [.. save?.setsCollected ?? []];
        AnySetUnlocked = save?.isGirlUnlocked ?? false;
        foreach (var (index, set) in CardSets.Index())
        {
            MapSet(set, expectedId: MinSetId + index);
        }

        // Must follow the loop above: it reads the card-to-set mapping that MapSet fills, and
        // would refuse the cards as belonging to no set if run earlier.
        CheckCardData();
        SignalBus.Subscribe<GirlProgressCompletedSignal>(OnGirlCompleted);
    }

    public CardSet[] CardSets => _collectionConfig.cardSets;

    /// <summary>The collection is open: true for good once the first project has been completed.</summary>
    public bool AnySetUnlocked { get; private set; }

    public void AddCard(int cardId) => _cards[cardId] = _cards.GetValueOrDefault(cardId) + 1;

    public bool IsCardCollected(int cardId) => _cards.GetValueOrDefault(cardId) > 0;

    public CardData? GetCardData(int cardId) => Array.Find(_collectionConfig.cardData, card => card.id == cardId);

    public CardSet? GetSetData(int id) => Array.Find(CardSets, set => set.id == id);

    /// <summary>
    /// Completion comes from the paid rewards, not from the cards: a set whose cards are all owned
    /// stays incomplete until CollectSet records it.
    /// </summary>
    public CardSetData GetSetData(CardSet set) =>
        new(set, Array.FindAll(set.cards, _cards.ContainsKey), _setsCollected.Contains(set.id));

    /// <summary>
    /// Set ids start at 1 and the array at 0, so a card of set 3 is found at index 2. A card the
    /// configuration doesn't know throws.
    /// </summary>
    public CardSet GetSetForCard(int cardId) => CardSets[_cardToSetMapping[cardId] - MinSetId];

    public RewardData[]? GetUnlockReward(int collectionId) => GetSetData(collectionId)?.collectionRewards;

    /// <summary>Records that a set's reward has been paid.</summary>
    public void CollectSet(CardSet set) => _setsCollected.Add(set.id);

    public bool IsSetUnlocked(CardSet set, int currentPlayerLevel) => UnlockRuleOf(set)(set.id, currentPlayerLevel);

    /// <summary>
    /// The configuration selects this rule by its method name, so renaming it breaks the sets that
    /// name it. With roomId 5, level 4 leaves the set shut and level 5 opens it.
    /// </summary>
    public bool SetDefaultUnlockCondition(int setId, int currentLevel)
    {
        if (GetSetData(setId) is { } set)
        {
            return currentLevel >= set.roomId;
        }

        Log.Error($"Can't find set {setId}");
        return false;
    }

    public bool SetFirstRoomUnlockCondition(int setId, int currentLevel) => AnySetUnlocked;

    /// <summary>The set that a viewer lands on when it steps to <paramref name="newSetId"/>, wrapping round the open sets.</summary>
    public CardSet GetUnlockedSet(int newSetId, int playerLevel)
    {
        // Stepping to 0 lands on the last open set. An id past the end finds nothing and, like a
        // locked set, falls back to the first set, which is returned without an unlock check.
        var set = newSetId < MinSetId
            ? Array.FindLast(CardSets, candidate => IsSetUnlocked(candidate, playerLevel))
            : GetSetData(newSetId);
        return set is not null && IsSetUnlocked(set, playerLevel) ? set : CardSets[0];
    }

    /// <summary>
    /// Copies the collections, so later changes don't reach a container already handed out.
    /// </summary>
    public object GetSaveContainer() =>
        new CollectionSaveContainer { cards = new(_cards), setsCollected = [.. _setsCollected], isGirlUnlocked = AnySetUnlocked };

    Func<int, int, bool> UnlockRuleOf(CardSet set) => set.conditionName switch
    {
        nameof(SetDefaultUnlockCondition) => SetDefaultUnlockCondition,
        nameof(SetFirstRoomUnlockCondition) => SetFirstRoomUnlockCondition,
        _ => throw new InvalidDataException($"Card set {set.id} names the unknown unlock rule \"{set.conditionName}\"."),
    };

    void MapSet(CardSet set, int expectedId)
    {
        if (set.id != expectedId)
        {
            throw new InvalidDataException($"Card set {set.id} stands where set {expectedId} belongs.");
        }

        // A misspelt rule is refused now, not when the first chest opens.
        _ = UnlockRuleOf(set);
        if (set.cards is not [_, ..])
        {
            throw new InvalidDataException($"Card set {set.id} has no cards.");
        }

        // Only the first reward must parse as a whole number; a missing or empty list is refused
        // too.
        if (set.collectionRewards is not [var reward, ..] || !int.TryParse(reward.amount, out _))
        {
            throw new InvalidDataException($"The first reward of card set {set.id} is not a whole number.");
        }

        foreach (var card in set.cards)
        {
            if (GetCardData(card) is null)
            {
                throw new InvalidDataException($"Card {card} of set {set.id} has no card data.");
            }

            // Also fails when one set lists the same card twice; the message then names that set
            // both times.
            if (!_cardToSetMapping.TryAdd(card, set.id))
            {
                throw new InvalidDataException($"Card {card} is in both set {_cardToSetMapping[card]} and set {set.id}.");
            }
        }
    }

    void CheckCardData()
    {
        foreach (var (cardId, entries) in _collectionConfig.cardData.CountBy(card => card.id))
        {
            if (entries > 1)
            {
                throw new InvalidDataException($"Card {cardId} is described more than once.");
            }

            if (!_cardToSetMapping.ContainsKey(cardId))
            {
                throw new InvalidDataException($"Card {cardId} is in no set.");
            }
        }
    }

    void OnGirlCompleted()
    {
        if (!AnySetUnlocked)
        {
            // Set before the save is requested, so that the save can include it.
            AnySetUnlocked = true;
            SignalBus.Fire(new SaveGameSignal());
        }

        SignalBus.Fire(new CollectionUnlockedSignal());
    }
}
