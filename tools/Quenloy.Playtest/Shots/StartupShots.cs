/*
 * Stages the moments around the start of the game. Launch leaves the loader on screen, while Start
 * goes on to what a player meets first, so the two are not interchangeable here.
 */
using Quenloy.Startup;

namespace Quenloy.Playtest.Shots;

/// <summary>What comes before the main scene.</summary>
static class StartupShots
{
    [Shot("screen-loader")]
    static void Loader(GameDriver game)
    {
        game.Prepare(save => save.SkipTutorial());
        game.Launch();
        game.Wait(1);
    }

    /// <summary>
    /// No save is prepared, so the start stops at the privacy window, the one whose Accept the
    /// intro shot taps.
    /// </summary>
    [Shot(WindowsList.PrivacyPolicyWindow)]
    static void Privacy(GameDriver game) => game.Start();

    [Shot(StartFailedWindow.Key)]
    static void StartFailed(GameDriver game)
    {
        game.Prepare(save => save.SkipTutorial());
        game.Launch();
        game.Wait(0.5f);
        // The window is opened by hand with a file's path as its argument; nothing has really
        // failed to load.
        game.Open(StartFailedWindow.Key, "text/en/hud.json");
    }

    [Shot("notice-unsaved-progress")]
    static void UnsavedProgress(GameDriver game)
    {
        game.StartAfterTutorial();
        // The signal stands for failing saves, so the notice appears without any being made to
        // fail.
        game.Fire(new SavesFailingSignal());
        game.Wait(1);
    }
}
