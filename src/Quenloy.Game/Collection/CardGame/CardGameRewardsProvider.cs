using Quenloy.Collection.Chests;
using Quenloy.MainScreen.Tutorial;

namespace Quenloy.Collection.CardGame;

/// <summary>Draws the cards of a level, and knows whether the game is being taught.</summary>
public sealed class CardGameRewardsProvider : IGameManager
{
    public const int CardsPerLevel = 4;

    /// <summary>Stores the moment from which the next game is free.</summary>
    public const string FreeCardGameTimerKey = "CardGameFree";

    // The tutorial shows the joker here, and nowhere else.
    const int TutorialLosingLevel = 3;

    readonly CardGameConfig _config;
    GameManagerReference<DataStorage> _storage;

    public CardGameRewardsProvider(CardGameConfig config)
    {
        _config = config;
        SignalBus.Subscribe<TutorialEventFiredSignal>(OnTutorialEventFired);
    }

    public bool IsTutorial { get; private set; }

    /// <summary>The cards in the order of turning, whichever is picked; null for an unknown member or level.</summary>
    public List<CardGameRewardConfig>? GetRewards(int girlId, int level)
    {
        if (_config.girlConfigs.ElementAtOrDefault(girlId) is not { } girl || _config.levels.ElementAtOrDefault(level) is not { } rung)
        {
            return null;
        }

        var candidates = rung.Copy().levelRewards;
        var cards = new List<CardGameRewardConfig>();
        if (IsTutorial && level == TutorialLosingLevel)
        {
            cards.Add(candidates.Find(IsLosing) ?? new CardGameLoseRewardConfig());
            candidates.Remove(cards[0]);
        }

        while (cards.Count < CardsPerLevel)
        {
            var drawn = TakeOne(candidates);
            var standIn = IsTutorial && IsLosing(drawn) ? rung.levelRewards.Find(reward => !IsLosing(reward)) : null;
            cards.Add(standIn?.Copy() ?? drawn);
        }

        foreach (var card in cards.Where(card => card is CardGameEnergyRewardConfig or CardGameMoneyRewardConfig))
        {
            card.amount = (int)(card.amount * girl.multiplier);
        }

        if (!cards.Exists(IsLosing))
        {
            cards[^1] = new CardGameLoseRewardConfig();
        }

        return cards;
    }

    static bool IsLosing(CardGameRewardConfig reward) => reward is CardGameLoseRewardConfig;

    // A running sum that only reaches the draw wins it: the first candidate has one chance more than its weight, the last one less.
    static CardGameRewardConfig TakeOne(List<CardGameRewardConfig> candidates)
    {
        var draw = Rng.Range(0, candidates.Sum(candidate => candidate.chance));
        foreach (var candidate in candidates)
        {
            draw -= candidate.chance;
            if (draw <= 0)
            {
                candidates.Remove(candidate);
                return candidate;
            }
        }

        // A level that has run out of candidates still needs a face for every card.
        return new CardGameLoseRewardConfig();
    }

    void OnTutorialEventFired(TutorialEventFiredSignal signal)
    {
        if (signal.TutorialEvent.Options.Find<SetCardTutorial>() is not { } option)
        {
            return;
        }

        IsTutorial = option.Value;
        if (IsTutorial)
        {
            _storage.Required.PutData(FreeCardGameTimerKey, Clock.Now);
        }
    }
}
