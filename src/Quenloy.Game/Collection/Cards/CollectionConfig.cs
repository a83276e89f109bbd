using Quenloy.Collection.Chests;

namespace Quenloy.Collection.Cards;

/// <summary>The document "collectionConfig": the card sets and their cards.</summary>
public sealed class CollectionConfig
{
    /// <summary>In the order of their ids, which run from 1 without gaps.</summary>
    public CardSet[] cardSets = [];

    public CardData[] cardData = [];

    /// <summary>A set of cards, which pays a reward once it is complete.</summary>
    public sealed class CardSet
    {
        public int id;
        public int[] cards = [];
        public RewardData[] collectionRewards = [];
        public string nameAlias = "";
        public string spriteAlias = "";

        /// <summary>The name of the rule that unlocks the set.</summary>
        public string conditionName = "";

        public int dropWeight;
        public int roomId;
    }

    /// <summary>One card.</summary>
    public sealed class CardData
    {
        public int id;

        /// <summary>The card's rank, shown as that many stars.</summary>
        public int localId;

        public string spriteAlias = "";
        public int dropWeight;
    }
}
