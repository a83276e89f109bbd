namespace Quenloy.Collection.CardGame;

/// <summary>What a game's cards add up to, with the chests of all kinds counted together.</summary>
public readonly record struct CardGameTotals(int Energy, int Money, int Chests, int Jewelry)
{
    public static CardGameTotals Of(IReadOnlyList<CardGameRewardConfig> rewards) => new(
        Sum<CardGameEnergyRewardConfig>(rewards),
        Sum<CardGameMoneyRewardConfig>(rewards),
        Sum<CardGameChestRewardConfig>(rewards),
        Sum<CardGameActivationRewardConfig>(rewards));

    static int Sum<T>(IReadOnlyList<CardGameRewardConfig> rewards)
        where T : CardGameRewardConfig =>
        rewards.OfType<T>().Sum(reward => reward.amount);
}
