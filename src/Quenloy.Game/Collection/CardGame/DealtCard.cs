namespace Quenloy.Collection.CardGame;

/// <summary>A card of a game in play as the save keeps it: what its face shows, whichever configuration dealt it.</summary>
[Stored]
public sealed class DealtCard
{
    public CardFace face;
    public int amount;

    /// <summary>For a chest, the card game's own numbering of its kind.</summary>
    public int chestId;

    public static DealtCard Of(CardGameRewardConfig reward) => new()
    {
        face = reward switch
        {
            CardGameEnergyRewardConfig => CardFace.Energy,
            CardGameMoneyRewardConfig => CardFace.Money,
            CardGameActivationRewardConfig => CardFace.Jewelry,
            CardGameChestRewardConfig => CardFace.Chest,
            _ => CardFace.Joker,
        },
        amount = reward.amount,
        chestId = (reward as CardGameChestRewardConfig)?.chestId ?? 0,
    };

    public CardGameRewardConfig ToReward() => face switch
    {
        CardFace.Energy => new CardGameEnergyRewardConfig { amount = amount },
        CardFace.Money => new CardGameMoneyRewardConfig { amount = amount },
        CardFace.Jewelry => new CardGameActivationRewardConfig { amount = amount },
        CardFace.Chest => new CardGameChestRewardConfig { amount = amount, chestId = chestId },
        _ => new CardGameLoseRewardConfig(),
    };
}
