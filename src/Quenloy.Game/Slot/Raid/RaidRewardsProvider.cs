/*
 * Decides a raid's finds in one pass from percentage chances and formulas evaluated at the
 * player's level. GetRewards fixes the level first, because every formula reads it, then draws the
 * opponent's money, the ordinary finds and lastly a teacher's bonus find. Without a config it
 * returns null instead of a list.
 */
using Quenloy.Collection.Cards;
using Quenloy.Collection.Teachers;
using Quenloy.Locations;

namespace Quenloy.Slot.Raid;

/// <summary>Draws all that a raid will find before it begins; which hiding places the player picks makes no difference.</summary>
public sealed class RaidRewardsProvider(RaidRewardConfig? config) : IGameManager
{
    public const int Moves = 3;

    const int Percent = 100;

    GameManagerReference<CardCollectionManager> _cardCollection;
    GameManagerReference<LocationsController> _locationsController;
    GameManagerReference<TeacherBonusManager> _bonusManager;
    int _currentLevel = 1;

    /// <summary>The finds in the order in which they turn up, and the opponent's money of which they are shares.</summary>
    public (List<RaidReward> Rewards, int Stolen)? GetRewards()
    {
        if (config is null)
        {
            return null;
        }

        var locations = _locationsController.Required;
        // Caps the level at two below the number of locations: with 10 locations and index 9
        // reached, formulas see 8.
        _currentLevel = Math.Min(locations.MaxLocationIndex, locations.TotalLocationsCount - 2);
        var stolen = Rng.Range(Evaluate(config.minRewardFormula), Evaluate(config.maxRewardFormula));
        // Whole hundreds only count, as the division comes first: 12345 at 20 percent gives 20 *
        // 123 = 2460. Less than 100 gives shares of zero.
        var share = (BigInteger)config.moneyRewardAmountPercent * (stolen / Percent);
        var chestChance = Evaluate(config.chestRewardChanceFormula);
        var emptyChance = Evaluate(config.emptyRewardChanceFormula);

        var rewards = new List<RaidReward>();
        var money = BigInteger.Zero;
        var wasDoubled = false;
        while (rewards.Count < Moves)
        {
            // One roll serves both chances. With chest 20 and empty 30, 0 to 19 is a chest, 20 to
            // 49 empty, the rest money. While no card set is unlocked, a roll in the chest band
            // falls through and counts as empty.
            var roll = Roll();
            if (roll < chestChance && _cardCollection.Value is { AnySetUnlocked: true })
            {
                rewards.Add(new RaidReward(DrawChest(config), 1));
            }
            else if (roll < chestChance + emptyChance)
            {
                rewards.Add(new RaidReward(RaidRewardType.None, 0));
            }
            else
            {
                var doubles = !wasDoubled && Roll() < config.moneyRewardMultiplyChance;
                var amount = doubles ? 2 * share : share;
                wasDoubled |= doubles;
                money += amount;
                rewards.Add(new RaidReward(RaidRewardType.Money, amount));
            }
        }

        // This find comes on top of Moves and is a percentage of all money drawn, doubling
        // included: 4920 at a reward of 10 adds 10 * 49 = 490. With no money found it is still
        // added, worth zero.
        if (_bonusManager.Value?.GetRunningBonus(TeacherBonusType.Raid) is { } nurse)
        {
            rewards.Add(new RaidReward(RaidRewardType.Money, nurse.Reward * (money / Percent)));
        }

        return (rewards, stolen);
    }

    static int Roll() => Rng.Range(0, Percent);

    int Evaluate(string formula) => (int)formula.ParseExpression(_currentLevel);

    RaidRewardType DrawChest(RaidRewardConfig chances)
    {
        // A fresh roll, split like the first: diamond 5 and gold 25 make 0 to 4 diamond, 5 to 29
        // gold, the rest wooden.
        var roll = Roll();
        var diamond = Evaluate(chances.diamondChestChance);
        if (roll < diamond)
        {
            return RaidRewardType.ChestDiamond;
        }

        return roll < diamond + Evaluate(chances.goldChestChance) ? RaidRewardType.ChestGold : RaidRewardType.ChestWooden;
    }
}
