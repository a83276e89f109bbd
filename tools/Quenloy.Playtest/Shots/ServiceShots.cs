/*
 * Stages windows that stand apart from play. Show starts a game past the tutorial and opens a
 * window by its key, which is all that several shots need. Update stops at the launch instead, and
 * the console shots add the console to the scene themselves.
 */
using Quenloy.Services.Developer;

namespace Quenloy.Playtest.Shots;

/// <summary>The settings and what they lead to, the rating and update windows, and the debug console.</summary>
static class ServiceShots
{
    [Shot(WindowsList.SettingsWindow)]
    static void Settings(GameDriver game)
    {
        Show(game, WindowsList.SettingsWindow);
        game.Tap("Music");
        // The picture is taken as soon as the method returns, so the switch must have come to rest
        // by then.
        game.Wait(GameDriver.SettleSeconds);
    }

    [Shot(WindowsList.LanguageWindow)]
    static void Language(GameDriver game) => Show(game, WindowsList.LanguageWindow);

    [Shot(WindowsList.SupportWindow)]
    static void Support(GameDriver game) => Show(game, WindowsList.SupportWindow);

    [Shot(WindowsList.RateUsWindow)]
    static void Rating(GameDriver game) => Show(game, WindowsList.RateUsWindow);

    // Opened by hand, over the loader: it takes a server to bring it up.
    [Shot(WindowsList.UpdateRequiredWindow)]
    static void Update(GameDriver game)
    {
        game.Prepare(save => save.SkipTutorial());
        game.Launch();
        game.Open(WindowsList.UpdateRequiredWindow);
    }

    [Shot("screen-console")]
    static void Console(GameDriver game)
    {
        game.StartAfterTutorial();
        // The console is put into the scene by hand and must be there before F1 is pressed to open
        // it.
        SceneManager.Add(new DebugConsole());
        game.PressKey(Key.F1);
        game.Wait(GameDriver.SettleSeconds);
    }

    [Shot("screen-console-weights")]
    static void ConsoleWeights(GameDriver game)
    {
        Console(game);
        game.Tap("SetCurrency");
        // Dragging the options up by half the screen's height brings the lower ones into view.
        game.Drag("Options", 0, Screen.DesignHeight / 2);
        game.Wait(GameDriver.SettleSeconds);
    }

    static void Show(GameDriver game, string window)
    {
        game.StartAfterTutorial();
        game.Open(window);
    }
}
