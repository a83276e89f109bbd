using Quenloy.Collection.Chests;
using static Quenloy.Collection.Chests.ChestRewardProvider;

namespace Quenloy.Collection.CardGame;

/// <summary>
/// What the chests of one kind that a won game opened held, as the save keeps it until they are shown after the take:
/// the cards are the player's already, so a game that goes on at the win page still shows them.
/// </summary>
[Stored]
public sealed class ShownHaul
{
    public int chestId;

    /// <summary>How many cards each chest held, in the order of opening; <see cref="cards"/> holds them one chest after another.</summary>
    public List<int> chestSizes = [];

    public List<int> cards = [];

    /// <summary>Whether each card was the first of its kind.</summary>
    public List<bool> newCards = [];

    public List<int> setIds = [];

    /// <summary>The energy shown for each completed set.</summary>
    public List<int> setEnergy = [];

    public static ShownHaul Of(int chestId, ChestHaul haul) => new()
    {
        chestId = chestId,
        chestSizes = [.. haul.Chests.Select(chest => chest.Count)],
        cards = [.. haul.Chests.SelectMany(chest => chest.Select(card => card.Id))],
        newCards = [.. haul.Chests.SelectMany(chest => chest.Select(card => card.IsNewCard))],
        setIds = [.. haul.CompletedSets.Select(set => set.Id)],
        setEnergy = [.. haul.CompletedSets.Select(set => set.Amount)],
    };

    public ChestHaul ToHaul()
    {
        var haul = new ChestHaul(chestId);
        var next = 0;
        foreach (var size in chestSizes)
        {
            haul.Chests.Add([.. Enumerable.Range(next, size).Select(card => new RewardCardInfo(cards[card], newCards[card]))]);
            next += size;
        }

        haul.CompletedSets.AddRange(setIds.Zip(setEnergy, (id, amount) => new EnergyRewardData(id, amount)));
        return haul;
    }
}
