namespace Quenloy.Collection.Cards;

/// <summary>How far the player has got with one set.</summary>
/// <param name="UnlockedCards">The owned cards, in the set's order.</param>
/// <param name="IsSetComplete">The set's reward has been paid.</param>
public sealed record CardSetData(CollectionConfig.CardSet Set, int[] UnlockedCards, bool IsSetComplete);
