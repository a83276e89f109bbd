/*
 * Stages the menu, the first start and the tutorial's hints. Intro and Tutorial go through Start
 * and so begin without a prepared save, while the others skip ahead with StartAfterTutorial.
 */
using Quenloy.MainScreen.Tutorial;
using Quenloy.Slot;

namespace Quenloy.Playtest.Shots;

/// <summary>The menu, the opening film and the tutorial.</summary>
static class MainScreenShots
{
    [Shot("screen-menu")]
    static void Menu(GameDriver game)
    {
        game.StartAfterTutorial(level: 1);
        game.Tap("Menu");
        game.Wait(1);
    }

    [Shot("screen-intro")]
    static void Intro(GameDriver game)
    {
        game.Start();
        game.Tap("Accept");
        game.WaitUntil(() => game.CurrentScreen is not null);
        game.Wait(7);
    }

    [Shot("screen-tutorial", Series = 15)]
    static void Tutorial(GameDriver game, int step)
    {
        game.Start();
        game.BeginTutorial();
        // Shot 1 plays no step and shows the first one waiting; shot 15 plays fourteen and stops
        // at the fifteenth.
        for (var done = 1; done < step; done++)
        {
            game.PlayTutorialStep();
        }
    }

    /// <summary>The hint that the first jackpot triple brings, over a machine that was tapped or held.</summary>
    [Shot("screen-tutorial-triple", Series = 2)]
    static void TripleHint(GameDriver game, int held)
    {
        // With its record taken out of the save, the jackpot hint is due again although the
        // tutorial counts as done.
        game.StartAfterTutorial(level: 1, prepare: save => save.Data.Remove(TutorialController.EventPrefix + "Jackpot"));
        game.RigSpins(SlotMachineItem.Jackpot, SlotMachineItem.Jackpot, SlotMachineItem.Jackpot);
        // The series counts from 1, so the first picture taps the button and the second holds it.
        if (held == 2)
        {
            game.Hold("Spin", 1.5f);
        }
        else
        {
            game.Tap("Spin");
        }

        game.Wait(3);
    }

    [Shot(WindowsList.ConnectionLostWindow)]
    static void ConnectionLost(GameDriver game)
    {
        game.StartAfterTutorial();
        // The network goes down only after the start, so that the tap is what runs into the lost
        // connection.
        game.Network.Online = false;
        game.Tap("MoreMoney");
        game.WaitForWindow(WindowsList.ConnectionLostWindow);
    }
}
