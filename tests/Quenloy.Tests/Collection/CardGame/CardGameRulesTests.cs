/*
 * Checks how CardGameRewardsProvider deals the cards of a level, with small hand-built configs for
 * the rules and the shipped document for the data. The constructor puts a signal system and a data
 * store into ManagersHolder, and Provider() wraps a list of candidates in one girl and five
 * levels. The tests then call GetRewards(girl, level) on that provider. Since dealing is random,
 * they repeat the draw or assert only what holds for any order of cards.
 */
using Quenloy.Collection.CardGame;
using Quenloy.MainScreen.Tutorial;

namespace Quenloy.Tests.Collection.CardGame;

public sealed class CardGameRulesTests : IDisposable
{
    const int Draws = 200;

    readonly Bench _bench = new();
    readonly DataStorage _data = new();

    public CardGameRulesTests()
    {
        ManagersHolder.AddManager(new SignalSystem());
        ManagersHolder.AddManager(_data);
    }

    /// <summary>
    /// Four candidates are exactly what a level deals, so a draw contains all of them and its
    /// totals don't depend on the order. Each read of the property builds new objects.
    /// </summary>
    static CardGameRewardConfig[] Mixed =>
    [
        new CardGameEnergyRewardConfig { chance = 50, amount = 3 },
        new CardGameMoneyRewardConfig { chance = 30, amount = 1000 },
        new CardGameLoseRewardConfig { chance = 40 },
        new CardGameChestRewardConfig { chance = 15, amount = 2, chestId = 1 },
    ];

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Every_draw_multiplies_only_energy_and_money_and_leaves_the_document_alone()
    {
        // One provider serves all 200 draws: an amount multiplied in place would grow from draw to
        // draw and miss the fixed totals.
        var provider = Provider(Mixed);
        for (var draw = 0; draw < Draws; draw++)
        {
            var cards = provider.GetRewards(0, 0)!;
            // At multiplier 1.5, 3 energy gives 4.5 and is paid as 4, 1000 money gives 1500, and
            // the 2 chests stay 2.
            Assert.Equal(new CardGameTotals(Energy: 4, Money: 1500, Chests: 2, Jewelry: 0), CardGameTotals.Of(cards));
            Assert.Single(cards, IsJoker);
        }

        // With one girl and five levels, (1, 0) and (0, 5) are the first indexes past the end.
        Assert.All([(-1, 0), (1, 0), (0, -1), (0, 5)], ((int Girl, int Level) outside) =>
            Assert.Null(provider.GetRewards(outside.Girl, outside.Level)));
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(3, 1)]
    [InlineData(1, 3)]
    public void A_level_without_a_joker_gets_its_last_cards_as_jokers(int candidates, int jokers)
    {
        var cards = Provider([.. Enumerable.Repeat(Mixed[1], candidates)]).GetRewards(0, 0)!;

        // Five candidates fill all four places, yet place 3 still turns into a joker; three leave
        // only place 3 empty, and one leaves places 1 to 3.
        Assert.Equal(Enumerable.Range(0, 4).Select(place => place >= 4 - jokers), cards.Select(IsJoker));
    }

    [Fact]
    public void The_tutorial_makes_the_game_free_and_loses_on_the_fourth_level_only()
    {
        var provider = Provider(Mixed);
        var options = new SetCardTutorial { Value = true };
        // The signal keeps a reference to options, so changing Value below and firing the same
        // hint again switches the tutorial off.
        var hint = new TutorialEventFiredSignal { TutorialEvent = new("Hint", "", default, options) };
        SignalBus.Fire(hint);

        // The MaxValue fallback makes a missing entry fail the comparison.
        Assert.Equal(_bench.Now, _data.TryGetData("CardGameFree", DateTime.MaxValue));
        for (var draw = 0; draw < Draws; draw++)
        {
            // Levels count from 0, so remainder 3 is the fourth level.
            Assert.Equal(draw % 5 == 3, IsJoker(provider.GetRewards(0, draw % 5)![0]));
        }

        options.Value = false;
        SignalBus.Fire(hint);
        Assert.Contains(Enumerable.Range(0, Draws), _ => IsJoker(provider.GetRewards(0, 0)![0]));
    }

    [Fact]
    public void The_shipped_ladder_can_be_dealt_worn_and_paid()
    {
        var document = Resources.Load<TextAsset>("config/CardGameConfig")!.Text;
        var config = DocumentJson.Parse<CardGameConfig>(document, DocumentJson.Polymorphic)!;
        var rewards = config.levels.SelectMany(level => level.levelRewards).ToList();

        Assert.All(config.levels, level => Assert.True(level.levelRewards.Count >= CardGameRewardsProvider.CardsPerLevel));
        // IsNotType compares the exact type: subclasses pass, and only an entry left as the plain
        // base class fails.
        Assert.All(rewards, reward => Assert.IsNotType<CardGameRewardConfig>(reward));
        Assert.All(rewards.OfType<CardGameChestRewardConfig>(), chest => Assert.True(chest.chestId is 0 or 1 or 3));
        // Each change level separates two states, so two changes need three states.
        Assert.All(config.girlConfigs, girl => Assert.Equal(config.stateChangeLevels.Count + 1, girl.states.Count));
    }

    static bool IsJoker(CardGameRewardConfig card) => card is CardGameLoseRewardConfig;

    static CardGameRewardsProvider Provider(CardGameRewardConfig[] candidates) => new(new CardGameConfig
    {
        girlConfigs = [new CardGameGirlConfig { multiplier = 1.5f }],
        levels = [.. Enumerable.Repeat(new CardGameLevelConfig { levelRewards = [.. candidates] }, 5)],
    });
}
