/*
 * Stages the location screen at chosen points of progress. Full and Enter both write the progress
 * into the save before the start and then go to the location. Full also marks the room completed
 * and sets the level one higher, while Enter takes the number of stages for each girl. The shots
 * then tap or open their way on from there.
 */
using Quenloy.MainScreen.Screens;

namespace Quenloy.Playtest.Shots;

/// <summary>The rooms, empty and full, and the windows that lead from one to the next.</summary>
static class RoomShots
{
    /// <summary>
    /// The number of stages that counts as finished for one girl here; one less leaves a last stage
    /// to buy.
    /// </summary>
    const int AllStages = 7;

    [Shot("screen-room-0")]
    static void Studio(GameDriver game) => Full(game, 0);

    [Shot("screen-room-1")]
    static void MusicRoom(GameDriver game) => Full(game, 1);

    [Shot("screen-room-2")]
    static void Greenhouse(GameDriver game) => Full(game, 2);

    [Shot("screen-room-0-empty")]
    static void EmptyStudio(GameDriver game) => Enter(game, 0, 0, 0, 0);

    [Shot("screen-room-1-empty")]
    static void EmptyMusicRoom(GameDriver game) => Enter(game, 1, 0, 0, 0);

    [Shot("screen-room-2-empty")]
    static void EmptyGreenhouse(GameDriver game) => Enter(game, 2, 0, 0, 0);

    [Shot("screen-room-bubble")]
    static void Bubble(GameDriver game)
    {
        Enter(game, 0, 3, 3, 3);
        game.Tap("Girl1");
        game.Wait(1);
    }

    /// <summary>Each member of each room speaking, all of them a stage short of finishing.</summary>
    [Shot("screen-room-bubbles", Series = 9)]
    static void Bubbles(GameDriver game, int speaker)
    {
        // Girls are numbered on through the rooms, three to each: speaker 5 gives (5 - 1) / 3 = 1,
        // the second room, and taps Girl5.
        var room = (speaker - 1) / 3;
        Enter(game, room, AllStages - 1, AllStages - 1, AllStages - 1);
        game.Tap($"Girl{speaker}");
        game.Wait(1);
    }

    [Shot("screen-room-gift")]
    static void Gift(GameDriver game)
    {
        Enter(game, 0, 0, 0, 0);
        game.Tap("Gifts");
        game.Wait(1);
        game.Tap("BuyStage1");
        // Long enough for the purchase to play on; GiftOpening repeats these steps with shorter
        // and longer waits.
        game.Wait(1.7f);
    }

    /// <summary>A gift's box as it opens, a few tenths of a second apart.</summary>
    [Shot("screen-room-gift-opening", Series = 6)]
    static void GiftOpening(GameDriver game, int moment)
    {
        Enter(game, 0, 0, 0, 0);
        game.Tap("Gifts");
        game.Wait(1);
        game.Tap("BuyStage1");
        // The moments run from 0.85 seconds for the first picture to 2.1 for the sixth.
        game.Wait(0.6f + (0.25f * moment));
    }

    /// <summary>
    /// The three girls stand at none, some and all of their stages, so the window shows the
    /// different states of a row at once.
    /// </summary>
    [Shot(WindowsList.LocationPurchasesWindow)]
    static void Purchases(GameDriver game)
    {
        Enter(game, 1, 0, 5, AllStages);
        game.Tap("Gifts");
        game.Wait(1);
    }

    /// <summary>The first room early on, when the reached stage and the next one stand side by side.</summary>
    [Shot(WindowsList.LocationPurchasesWindow + "-early")]
    static void EarlyPurchases(GameDriver game)
    {
        Enter(game, 0, 1, 2, 0);
        game.Tap("Gifts");
        game.Wait(1);
    }

    [Shot(WindowsList.LocationsSelectionWindow)]
    static void Map(GameDriver game)
    {
        Enter(game, 1, 2, 5, AllStages);
        game.Open(WindowsList.LocationsSelectionWindow);
    }

    [Shot(WindowsList.LocationsSelectionWindow + "-locked")]
    static void LockedPlace(GameDriver game)
    {
        Map(game);
        game.Tap("NextPlace");
        game.Wait(1);
    }

    /// <summary>
    /// Two girls are finished and the third lacks one stage, so buying it completes the room. The
    /// balance is raised first to pay for that stage.
    /// </summary>
    [Shot(WindowsList.LocationCompletedWindow)]
    static void Completed(GameDriver game)
    {
        Enter(game, 0, AllStages, AllStages, AllStages - 1);
        game.SetBalance(VelderCurrencyType.Money, 1_000_000);
        game.Tap("Gifts");
        game.Tap("BuyStage3");
        game.WaitForWindow(WindowsList.LocationCompletedWindow);
        game.Wait(2);
    }

    /// <summary>
    /// The info window is not opened by name: the map is asked for while the third room is
    /// complete.
    /// </summary>
    [Shot(WindowsList.LocationsCompletedInfoWindow)]
    static void AllCompleted(GameDriver game)
    {
        Full(game, 2);
        game.Open(WindowsList.LocationsSelectionWindow);
    }

    static void Full(GameDriver game, int room)
    {
        // PlayStages returns the room's progress, on which the completed flag is set separately
        // from the stages. For room 2 the level becomes 3.
        game.StartAfterTutorial(
            level: room + 1, prepare: save => save.PlayStages(room, AllStages, AllStages, AllStages).isCompleted = true);
        game.GoTo(ContainerType.Location);
    }

    /// <summary>
    /// The stages are given in the order of the girls, so Enter(game, 0, 1, 2, 0) puts the first
    /// room's second girl at stage 2.
    /// </summary>
    static void Enter(GameDriver game, int room, params int[] stagesPerGirl)
    {
        game.StartAfterTutorial(level: room, prepare: save => save.PlayStages(room, stagesPerGirl));
        game.GoTo(ContainerType.Location);
        game.Wait(1);
    }
}
