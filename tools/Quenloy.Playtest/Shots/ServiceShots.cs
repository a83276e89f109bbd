namespace Quenloy.Playtest.Shots;

/// <summary>The settings and what they lead to, the rating and update windows, and the debug console.</summary>
static class ServiceShots
{
    [Shot(WindowsList.SettingsWindow)]
    static void Settings(GameDriver game)
    {
        Show(game, WindowsList.SettingsWindow);
        game.Tap("Music");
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

    static void Show(GameDriver game, string window)
    {
        game.StartAfterTutorial();
        game.Open(window);
    }
}
