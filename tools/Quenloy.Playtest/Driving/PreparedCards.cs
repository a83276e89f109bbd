using Quenloy.Collection.Cards;

namespace Quenloy.Playtest.Driving;

/// <summary>Puts cards into a save.</summary>
public static class PreparedCards
{
    /// <summary>Opens the collection, with one copy of each of these cards in it and no set's reward paid.</summary>
    public static CollectionSaveContainer OwnCards(this PreparedSave save, params IEnumerable<int> cardIds) =>
        save.Put(new CollectionSaveContainer { isGirlUnlocked = true, cards = cardIds.ToDictionary(id => id, _ => 1) });
}
