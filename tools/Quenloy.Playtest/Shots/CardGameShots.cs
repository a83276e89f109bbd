/*
 * Brings the card game into each state that is to be pictured. Every method marked with Shot
 * starts a game from a prepared save, directly or through another method here, and taps its way to
 * the page it is named for. Play is the shared route to a game in progress: it stacks the cards so
 * that the outcome is known, picks a teacher and plays some levels. Board and Info build on
 * Choice, and DontGiveUp on Lose, so a change to those two shows in several pictures.
 */
using Quenloy.Collection.CardGame;

namespace Quenloy.Playtest.Shots;

/// <summary>The card game's pages and pop-ups.</summary>
static class CardGameShots
{
    const string Window = WindowsList.CardGameWindow;

    /// <summary>
    /// Holds no losing card, so a shot that is to lose appends one: Lose picks these four and then
    /// meets the joker at level 5.
    /// </summary>
    static readonly CardGameRewardConfig[] GoodRun =
    [
        new CardGameEnergyRewardConfig { amount = 3 },
        new CardGameMoneyRewardConfig { amount = 60000 },
        new CardGameChestRewardConfig { amount = 1 },
        new CardGameActivationRewardConfig { amount = 1 },
    ];

    [Shot(Window)]
    static void Choice(GameDriver game)
    {
        game.StartAfterTutorial(money: 900000, prepare: save => save.OpenSecretRoom(2, 3));
        game.OpenCardGame();
    }

    [Shot(Window + "-paid")]
    static void PaidChoice(GameDriver game)
    {
        game.StartAfterTutorial(money: 900000, prepare: save => save.OpenSecretRoom(2, 3, 4));
        // A free game is due once this time has passed, so setting it three hours ahead leaves
        // only the paid choice.
        game.Data.PutData(CardGameWindow.FreeCardGameTimerKey, game.Clock.Now.AddHours(3));
        game.OpenCardGame();
    }

    [Shot(Window + "-hint")]
    static void Hint(GameDriver game)
    {
        game.StartAfterTutorial(prepare: save =>
        {
            // The save has the hint marked as seen unless it is forgotten here.
            save.OpenSecretRoom(coach: 2);
            save.ForgetHint("CardGame");
        });
        game.OpenCardGame();
    }

    [Shot(Window + "-board")]
    static void Board(GameDriver game)
    {
        Choice(game);
        game.Tap("PlayCoach");
        game.WaitForDeal();
        game.Frames(1);
    }

    [Shot(Window + "-reveal")]
    static void Reveal(GameDriver game)
    {
        // Five cards are stacked but only four picked; the fifth is tapped by hand below, so that
        // the wait can end at a chosen moment of the reveal.
        Play(game, "Principal", levels: 4, [.. GoodRun, GoodRun[1]]);
        game.WaitForDeal();
        game.Tap("Card2");
        game.Wait(2.4f);
    }

    [Shot(Window + "-lose")]
    static void Lose(GameDriver game)
    {
        Play(game, "Nurse", levels: 5, [.. GoodRun, new CardGameLoseRewardConfig()]);
        game.Wait(1);
    }

    [Shot(Window + "-lose-last")]
    static void LoseWithNoContinueLeft(GameDriver game)
    {
        var joker = new CardGameLoseRewardConfig();
        Play(game, "Coach", levels: 1, [joker, joker, joker]);
        // Play has already lost once to the first joker. The count comes from the game's own
        // config, so the loop uses up the continues even if their number is changed there.
        for (var continues = CardGameConfig.Read().continueTryAmount; continues > 0; continues--)
        {
            game.Tap("BuyTry");
            game.PickCard(2);
            game.PickCard();
        }

        game.Wait(1);
    }

    [Shot(Window + "-win")]
    static void Win(GameDriver game)
    {
        Play(game, "Nurse", levels: 4, GoodRun);
        game.WaitForWinPage();
    }

    [Shot(Window + "-final")]
    static void Final(GameDriver game)
    {
        Play(game, "Nurse", levels: 2, GoodRun[..2]);
        game.WaitForWinPage();
        game.Tap("Take");
        game.Wait(3);
    }

    [Shot(WindowsList.CardGameInfoWindow)]
    static void Info(GameDriver game)
    {
        Choice(game);
        game.Tap("Info");
        game.WaitForWindow(WindowsList.CardGameInfoWindow);
    }

    [Shot(WindowsList.DontGiveUpWindow)]
    static void DontGiveUp(GameDriver game)
    {
        Lose(game);
        game.Tap("GiveUp");
        game.WaitForWindow(WindowsList.DontGiveUpWindow);
    }

    /// <summary>
    /// The number of levels is how many cards are picked, which may be fewer than are stacked.
    /// </summary>
    static void Play(GameDriver game, string teacher, int levels, CardGameRewardConfig[] picks)
    {
        game.StartAfterTutorial(money: 900000, prepare: save => save.OpenSecretRoom(2, 3, 4));
        game.StackCards(picks);
        game.OpenCardGame();
        game.Tap($"Play{teacher}");
        for (var level = 0; level < levels; level++)
        {
            game.PickCard();
        }
    }
}
