using Quenloy.Collection.Cards;
using Quenloy.Locations;

namespace Quenloy.Collection.Chests;

/// <summary>Opens chests for every feature that gives them.</summary>
public sealed class ChestRewardProvider(ChestRewardManager chests)
{
    GameManagerReference<CardCollectionManager> _collection;
    GameManagerReference<LocationsController> _locations;
    GameManagerReference<VelderWallet> _wallet;

    /// <summary>Grants everything at once, so that quitting loses nothing, and then shows it window by window.</summary>
    /// <param name="onComplete">Runs when the last window has closed.</param>
    public void OpenChest(int chestId, int count, Action? onComplete = null) => Grant(chestId, count).Show(onComplete);

    /// <summary>The first half of <see cref="OpenChest"/>, for a caller that has something else to show before the chests.</summary>
    public ChestHaul Grant(int chestId, int count)
    {
        var haul = new ChestHaul(chestId);
        for (var opened = 0; opened < count; opened++)
        {
            haul.Chests.Add(DrawCards(chestId, haul.CompletedSets));
        }

        SignalBus.Fire(new SaveGameSignal());
        SignalBus.Fire(new CollectionUpdatedSignal());
        return haul;
    }

    int CardsIn(int chestId) =>
        chests.GetChestRewards(chestId).Where(reward => reward.type == RewardType.Card).Sum(reward => int.Parse(reward.amount));

    List<RewardCardInfo> DrawCards(int chestId, List<EnergyRewardData> completedSets)
    {
        var collection = _collection.Required;
        var level = _locations.Required.MaxLocationIndex;
        var openSets = collection.CardSets.Where(set => collection.IsSetUnlocked(set, level)).Select(set => set.id).ToArray();
        var draws = CardsIn(chestId);
        var cards = new List<RewardCardInfo>();
        for (var draw = 0; draw < draws; draw++)
        {
            var cardId = chests.GetCardReward(openSets);
            if (cardId == ChestRewardManager.Nothing)
            {
                continue;
            }

            cards.Add(new RewardCardInfo(cardId, IsNewCard: !collection.IsCardCollected(cardId)));
            collection.AddCard(cardId);
            var progress = collection.GetSetData(collection.GetSetForCard(cardId));
            if (!progress.IsSetComplete && progress.UnlockedCards.Length == progress.Set.cards.Length)
            {
                completedSets.Add(CompleteSet(progress.Set));
            }
        }

        return cards;
    }

    EnergyRewardData CompleteSet(CollectionConfig.CardSet set)
    {
        _collection.Required.CollectSet(set);
        foreach (var reward in set.collectionRewards)
        {
            _wallet.Required.Increase(VelderCurrencyType.Energy, reward.amount.ParseExpression());
        }

        SignalBus.Fire(new SetCollectedSignal { SetId = set.id });
        return new EnergyRewardData(set.id, int.Parse(set.collectionRewards[0].amount));
    }

    /// <summary>A drawn card, and whether this was its first copy.</summary>
    public sealed record RewardCardInfo(int Id, bool IsNewCard);

    /// <summary>A completed set and the energy shown for it.</summary>
    public sealed record EnergyRewardData(int Id, int Amount);
}
