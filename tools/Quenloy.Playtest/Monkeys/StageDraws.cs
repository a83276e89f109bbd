using System.Globalization;
using System.Text.RegularExpressions;
using Quenloy.Slot.Events;

namespace Quenloy.Playtest.Monkeys;

/// <summary>
/// The weekly event's stages that points owed at a kill buy as they land. The saved target is paid alike in both runs,
/// but the target of each stage after it is drawn as the stage before is bought, which the whole run does before its
/// quit and the ended run after its start, from other random numbers. So each run may have been paid any of those
/// stages' rewards that can be drawn, and nothing else: the stages, their prices and the points left are the same.
/// </summary>
static partial class StageDraws
{
    const string Container = "Managers.SlotEventsSaveContainer";
    const string StagePath = $"{Container}.currentStage";
    const string ChainPath = $"{Container}.currentStageRewards";
    const string PointsPath = "Managers.VelderWallet._wallet[EventItems]";

    /// <summary>A chain longer than this is none that the game plays.</summary>
    const int MostStagesBought = 64;

    static readonly VelderCurrencyType[] Paid = [VelderCurrencyType.Money, VelderCurrencyType.Energy, VelderCurrencyType.Jewelry];

    /// <summary>
    /// The paths at which the two runs may differ because the stages that the owed points bought drew other rewards; none
    /// when the difference is not exactly that of some rewards of those stages.
    /// </summary>
    /// <param name="canBeDrawn">Whether a reward of this kind can be the target, as the game decides it.</param>
    public static Func<string, bool> Apart(Holdings atKill, Holdings whole, Holdings ended, Func<SlotEventRewardType, bool> canBeDrawn)
    {
        static bool None(string path) => false;
        var values = atKill.Values;
        var owed = values.Where(entry => OwedPoints().IsMatch(entry.Key)).Aggregate(BigInteger.Zero, (sum, entry) => sum + Number(entry.Value));
        var stage = (int)Number(values.GetValueOrDefault(StagePath));
        var stages = (int)Number(values.GetValueOrDefault($"{ChainPath}.Count"));
        var last = (int)Number(whole.Values.GetValueOrDefault(StagePath));
        var spent = Number(values.GetValueOrDefault(PointsPath)) + owed - Number(whole.Values.GetValueOrDefault(PointsPath));
        if (owed <= 0 || stages == 0 || last != (int)Number(ended.Values.GetValueOrDefault(StagePath)))
        {
            return None;
        }

        // The saved target is bought first, then each stage drawn after it, until the points run short.
        List<int> drawn = [];
        for (var bought = 0; spent > 0 && bought < MostStagesBought; bought++)
        {
            if (Price(values, stage) is not { } price || (spent -= price) < 0)
            {
                return None;
            }

            stage = stage + 1 >= stages ? SlotEventsManager.RepeatingStage : stage + 1;
            drawn.Add(stage);
        }

        // The last stage drawn is the target that the points left are gathered for, not yet bought.
        if (spent != 0 || drawn is not [.. var paid, var target] || target != last || paid.Count == 0)
        {
            return None;
        }

        var sums = paid.Aggregate(
            new HashSet<Sum> { new(BigInteger.Zero, BigInteger.Zero, BigInteger.Zero, Chests: 0) },
            (sofar, at) => [.. sofar.SelectMany(sum => Rewards(values, at).Where(reward => canBeDrawn(reward.Type)).Select(reward => sum.With(reward)))]);
        var apart = Paid.Select(currency => Amount(whole, currency) - Amount(ended, currency)).ToArray();
        var explained = sums.SelectMany(one => sums.Select(other => (one, other)))
            .Where(pair => Paid.Index().All(currency => pair.one.Of(currency.Item) - pair.other.Of(currency.Item) == apart[currency.Index]))
            .ToList();
        if (explained.Count == 0)
        {
            return None;
        }

        // A chest's cards are drawn as it is granted, so a chest paid in either run may have left any cards.
        var chests = explained.Exists(pair => pair.one.Chests + pair.other.Chests > 0);
        return path => Paid.Any(currency => path == $"Managers.VelderWallet._wallet[{currency}]") || (chests && path.Contains("CollectionSaveContainer.", StringComparison.Ordinal));
    }

    static BigInteger? Price(IReadOnlyDictionary<string, object?> values, int stage)
    {
        var prices = Rewards(values, stage).Select(reward => reward.Price).Distinct().ToList();
        return prices is [var price] ? price : null;
    }

    static IEnumerable<(SlotEventRewardType Type, BigInteger Amount, BigInteger Price)> Rewards(IReadOnlyDictionary<string, object?> values, int stage)
    {
        var count = (int)Number(values.GetValueOrDefault($"{ChainPath}[{stage}].rewards.Count"));
        for (var index = 0; index < count; index++)
        {
            var reward = $"{ChainPath}[{stage}].rewards[{index}]";
            if (values.GetValueOrDefault($"{reward}.rewardType") is SlotEventRewardType type)
            {
                yield return (type, Number(values.GetValueOrDefault($"{reward}.rewardAmount")), Number(values.GetValueOrDefault($"{reward}.eventPoints")));
            }
        }
    }

    static BigInteger Amount(Holdings holdings, VelderCurrencyType currency) =>
        Number(holdings.Values.GetValueOrDefault($"Managers.VelderWallet._wallet[{currency}]"));

    static BigInteger Number(object? value) => value switch
    {
        BigInteger amount => amount,
        string text when BigInteger.TryParse(text, CultureInfo.InvariantCulture, out var amount) => amount,
        _ => 0,
    };

    /// <summary>What the rewards of some stages pay in all.</summary>
    readonly record struct Sum(BigInteger Money, BigInteger Energy, BigInteger Jewelry, int Chests)
    {
        public BigInteger Of(VelderCurrencyType currency) => currency switch
        {
            VelderCurrencyType.Money => Money,
            VelderCurrencyType.Energy => Energy,
            _ => Jewelry,
        };

        public Sum With((SlotEventRewardType Type, BigInteger Amount, BigInteger Price) reward) => reward.Type switch
        {
            SlotEventRewardType.Money => this with { Money = Money + reward.Amount },
            SlotEventRewardType.Energy => this with { Energy = Energy + reward.Amount },
            SlotEventRewardType.Jewelry => this with { Jewelry = Jewelry + reward.Amount },
            _ => this with { Chests = Chests + 1 },
        };
    }

    [GeneratedRegex(@"_data\[Owed\.OwedPayout\.[^\]]+\]\._left\[EventItems\]$")]
    private static partial Regex OwedPoints();
}
