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

    [Shot(WindowsList.PrivacyPolicyWindow)]
    static void Privacy(GameDriver game) => game.Start();
}
