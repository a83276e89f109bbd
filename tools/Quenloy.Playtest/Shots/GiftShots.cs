/*
 * Stages the windows and buttons that hand out or sell energy and money. Some shots continue
 * others: Paid runs VideoPage, which runs OutOfMoney, and Buttons runs Pack. Only the innermost
 * stage starts the game, so a change to its starting balance or waits carries through to the shots
 * built on it.
 */
using Quenloy.MainScreen.Screens;
using Quenloy.Services.Ads;
using Quenloy.Shop.Ladders;
using Quenloy.Shop.Packs;

namespace Quenloy.Playtest.Shots;

/// <summary>The video ladders, the refill windows and the achievement packs.</summary>
static class GiftShots
{
    [Shot(WindowsList.FreeMoneyWindow)]
    static void MoneyLadder(GameDriver game)
    {
        // The step has to be in the save before the game starts, hence the prepare callback.
        game.StartAfterTutorial(prepare: save => save.Data.PutData(FreeMoneyButton.StepKey, 1));
        game.GoTo(ContainerType.Location);
        // The ladder is tapped only once the ad manager reports a loaded video.
        game.WaitUntil(game.Manager<VideoAd>().IsAdLoaded);
        game.Tap("FreeMoney");
        game.Wait(1);
    }

    [Shot(WindowsList.FreeEnergyWindow)]
    static void EnergyLadder(GameDriver game)
    {
        game.StartAfterTutorial(energy: 0);
        game.WaitUntil(game.Manager<VideoAd>().IsAdLoaded);
        game.Tap("FreeEnergy");
        game.Wait(1);
    }

    [Shot(WindowsList.OutOfEnergyWindow)]
    static void OutOfEnergy(GameDriver game)
    {
        game.StartAfterTutorial(energy: 0);
        game.Open(WindowsList.OutOfEnergyWindow);
    }

    [Shot(WindowsList.OutOfMoneyWindow)]
    static void OutOfMoney(GameDriver game)
    {
        game.StartAfterTutorial(money: 0);
        game.Open(WindowsList.OutOfMoneyWindow);
    }

    /// <summary>
    /// Closing the out-of-money window is itself the step that leads to the video page, where Paid
    /// then watches the video.
    /// </summary>
    [Shot(WindowsList.OutOfMoneyWindow + "-video")]
    static void VideoPage(GameDriver game)
    {
        OutOfMoney(game);
        game.Tap("Close");
        game.Wait(1);
    }

    [Shot(WindowsList.OutOfMoneyWindow + "-paid")]
    static void Paid(GameDriver game)
    {
        VideoPage(game);
        game.WatchVideo();
        game.Wait(3);
    }

    [Shot(AchievementPackWindow.Key)]
    static void Pack(GameDriver game)
    {
        game.StartAfterTutorial(energy: 5, level: 2);
        game.Manager<TempPacksManager>().ActivatePack("AchievementPack1");
        game.Wait(7);
    }

    /// <summary>
    /// Closes the pack's window so that the screen beneath it is in the picture.
    /// </summary>
    [Shot("screen-gift-buttons")]
    static void Buttons(GameDriver game)
    {
        Pack(game);
        game.Tap("Close");
        game.Wait(1);
    }
}
