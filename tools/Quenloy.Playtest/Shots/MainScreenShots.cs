namespace Quenloy.Playtest.Shots;

/// <summary>The menu and the tutorial.</summary>
static class MainScreenShots
{
    [Shot("screen-menu")]
    static void Menu(GameDriver game)
    {
        game.StartAfterTutorial(level: 1);
        game.Tap("Menu");
        game.Wait(1);
    }

    [Shot("screen-tutorial", Series = 15)]
    static void Tutorial(GameDriver game, int step)
    {
        game.Start();
        game.BeginTutorial();
        for (var done = 1; done < step; done++)
        {
            game.PlayTutorialStep();
        }
    }

    [Shot(WindowsList.ConnectionLostWindow)]
    static void ConnectionLost(GameDriver game)
    {
        game.StartAfterTutorial();
        game.Network.Online = false;
        game.Tap("MoreMoney");
        game.WaitForWindow(WindowsList.ConnectionLostWindow);
    }
}
