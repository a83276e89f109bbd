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
