using Quenloy.Collection.Teachers;

namespace Quenloy.Collection.CardGame;

/// <summary>The document "CardGameConfig": who deals, what a game costs, and the ladder of levels.</summary>
public sealed class CardGameConfig
{
    public const string Name = "CardGameConfig";

    /// <summary>The money that it costs to play on after the losing card.</summary>
    public int continuePrice;

    public int continueTryAmount;

    /// <summary>From the start of a free game to the next.</summary>
    public int freeGameCooldownMinutes;

    /// <summary>A teacher's place in this list is her member id.</summary>
    public List<CardGameGirlConfig> girlConfigs = [];

    /// <summary>The levels at which the teacher changes into her next outfit.</summary>
    public List<int> stateChangeLevels = [];

    public List<CardGameLevelConfig> levels = [];

    /// <summary>Reads the document without the classes of its rewards; a missing one has no teachers and no levels.</summary>
    public static CardGameConfig Read() => ManagersHolder.Require<ConfigManager>().TryGetConfig<CardGameConfig>(Name) ?? new();
}

/// <summary>The terms on which one teacher plays.</summary>
public sealed class CardGameGirlConfig
{
    public TeacherBonusType bonusType;

    /// <summary>The teacher's level, as the player sees it, from which she plays.</summary>
    public int unlockLevel;

    /// <summary>The money that the first paid game costs.</summary>
    public int unlockPrice;

    /// <summary>What each paid game multiplies the price by.</summary>
    public float unlockMultiplier;

    /// <summary>What the energy and money on her cards are multiplied by.</summary>
    public float multiplier;

    /// <summary>The skins of each of her outfits.</summary>
    public List<List<string>> states = [];

    public bool IsUnlockedBy(TeacherBonusNew? teacher) => teacher?.CurrentLevel + 1 >= unlockLevel;
}

/// <summary>The candidates from which a level's cards are drawn.</summary>
public sealed class CardGameLevelConfig
{
    public List<CardGameRewardConfig> levelRewards = [];

    public CardGameLevelConfig Copy() => new() { levelRewards = levelRewards.ConvertAll(reward => reward.Copy()) };
}

/// <summary>What lies on a card. Its class says what the amount counts.</summary>
public class CardGameRewardConfig
{
    /// <summary>The weight in the draw.</summary>
    public int chance;

    public int amount;

    public virtual CardGameRewardConfig Copy() => (CardGameRewardConfig)MemberwiseClone();
}

/// <summary>Energy.</summary>
[DocumentType]
public sealed class CardGameEnergyRewardConfig : CardGameRewardConfig;

/// <summary>Money.</summary>
[DocumentType]
public sealed class CardGameMoneyRewardConfig : CardGameRewardConfig;

/// <summary>Jewelry, which activates the teachers' bonuses.</summary>
[DocumentType]
public sealed class CardGameActivationRewardConfig : CardGameRewardConfig;

/// <summary>Chests of one kind.</summary>
[DocumentType]
public sealed class CardGameChestRewardConfig : CardGameRewardConfig
{
    /// <summary>The card game's own numbering: 0 is wooden, 1 golden and 3 diamond. No other id opens a chest.</summary>
    public int chestId;
}

/// <summary>The joker, which stops the climb.</summary>
[DocumentType]
public sealed class CardGameLoseRewardConfig : CardGameRewardConfig;
