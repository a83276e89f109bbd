using Quenloy.Collection.Cards;

namespace Quenloy.Collection.Chests;

/// <summary>Knows what each chest holds and draws cards by weight.</summary>
public sealed class ChestRewardManager : IGameManager
{
    /// <summary>The id that a draw answers when there was nothing to draw from.</summary>
    public const int Nothing = -1;

    readonly ChestConfig _chestRewards;
    readonly CollectionConfig _collectionConfig;
    readonly Dictionary<int, int> _cardWeightMapping;
    readonly Dictionary<int, int> _setWeightMapping;

    public ChestRewardManager(ChestConfig chestConfig, CollectionConfig collectionConfig)
    {
        _chestRewards = chestConfig;
        _collectionConfig = collectionConfig;
        _cardWeightMapping = collectionConfig.cardData.ToDictionary(card => card.id, card => card.dropWeight);
        _setWeightMapping = collectionConfig.cardSets.ToDictionary(set => set.id, set => set.dropWeight);
        ChestRewardProvider = new ChestRewardProvider(this);
    }

    public ChestRewardProvider ChestRewardProvider { get; }

    /// <summary>Picks an id by weight. The draw includes the total, which gives the first entry one extra chance.</summary>
    public static int GetRandomValue(IdValuePair[] values)
    {
        var draw = Rng.Range(0, values.Sum(pair => pair.Weight) + 1);
        foreach (var (weight, id) in values)
        {
            if (weight >= draw)
            {
                return id;
            }

            draw -= weight;
        }

        Log.Error("Algorithm error");
        return Nothing;
    }

    public RewardData[] GetChestRewards(int chestId)
    {
        if (Array.Find(_chestRewards.chestData, candidate => candidate.id == chestId) is { } chest)
        {
            return chest.rewards;
        }

        Log.Error($"Couldn't find chest with id={chestId}");
        return [];
    }

    /// <summary>Draws one of the given sets, and then one of its cards.</summary>
    public int GetCardReward(int[] availableCollections)
    {
        var setId = Draw(availableCollections, _setWeightMapping);
        if (Array.Find(_collectionConfig.cardSets, set => set.id == setId)?.cards is { } cards)
        {
            return Draw(cards, _cardWeightMapping);
        }

        Log.Error($"Can't find set {setId}");
        return Nothing;
    }

    static int Draw(int[] ids, Dictionary<int, int> weights) =>
        GetRandomValue(Array.ConvertAll(ids, id => new IdValuePair(weights[id], id)));

    /// <summary>One entry of a weighted draw.</summary>
    public readonly record struct IdValuePair(int Weight, int Id);
}
