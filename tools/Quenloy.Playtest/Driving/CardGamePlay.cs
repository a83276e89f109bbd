using Quenloy.Collection.CardGame;

namespace Quenloy.Playtest.Driving;

/// <summary>Plays the teachers' card game, with the deck stacked.</summary>
public static class CardGamePlay
{
    /// <summary>Taps through the secret room to the choice of teachers, and lets their cards come to rest.</summary>
    public static void OpenCardGame(this GameDriver game)
    {
        game.EnterSecretRoom();
        game.Tap("CardGame");
        game.WaitForWindow(WindowsList.CardGameWindow);
        game.Wait(GameDriver.SettleSeconds);
    }

    /// <summary>Before the window opens: makes the levels turn up these cards, and money for the pick after a joker.</summary>
    public static void StackCards(this GameDriver game, params CardGameRewardConfig[] picks)
    {
        var config = game.Manager<ConfigManager>().TryGetConfig<CardGameConfig>(CardGameConfig.Name)!;
        var coin = new CardGameMoneyRewardConfig { amount = 1000 };

        // Where nothing has any weight, the candidates are drawn in order.
        config.levels = [.. picks.Select(pick => new CardGameLevelConfig { levelRewards = [pick, coin, coin, coin] })];
        ManagersHolder.AddManager(new CardGameRewardsProvider(config));
    }

    public static void WaitForDeal(this GameDriver game) => game.WaitUntil(
        () => game.Runtime.World.FindAll<Card>() is [_, ..] cards && cards.TrueForAll(card => card.Interactable)
            && cards.Count(card => !card.rotated) > 1,
        what: "the cards to be dealt");

    /// <summary>Picks a card, and waits until its level is over or the joker has stopped it.</summary>
    public static void PickCard(this GameDriver game, int place = 1)
    {
        game.WaitForDeal();
        var cleared = game.Record<CardGameChangeLevelSignal>();
        var losePage = game.Find<CardGameWindow>().losePage;
        game.Tap($"Card{place}");
        game.WaitUntil(() => cleared.Count > 0 || losePage.Active, what: "the pick to be played out");
    }

    /// <summary>Waits for the win page's buttons to slide in.</summary>
    public static void WaitForWinPage(this GameDriver game)
    {
        var winPage = game.Find<CardGameWindow>().winPage;
        game.WaitUntil(() => winPage.Active);
        game.Wait(2 * GameDriver.SettleSeconds);
    }
}
