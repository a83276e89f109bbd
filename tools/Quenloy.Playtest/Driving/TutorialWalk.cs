namespace Quenloy.Playtest.Driving;

/// <summary>Plays the tutorial's chain by taps, as a new player who does as she is told.</summary>
public static class TutorialWalk
{
    /// <summary>Gives consent, sits through the intro and waits for the first step that can be played.</summary>
    public static void BeginTutorial(this GameDriver game)
    {
        if (game.IsOpen(WindowsList.PrivacyPolicyWindow))
        {
            game.Tap("Accept");
        }

        game.WaitUntil(() => game.CurrentScreen is not null && !game.IsVisible("Intro"));
        game.Wait(GameDriver.SettleSeconds);
    }

    /// <summary>Plays until the named step has begun, or to the end of the chain.</summary>
    public static void PlayTutorial(this GameDriver game, string? until = null)
    {
        while (game.TutorialStep is { } step && step != until)
        {
            game.PlayTutorialStep();
        }
    }

    public static void PlayTutorialStep(this GameDriver game)
    {
        var step = game.TutorialStep;
        game.TapThrough(() => game.TutorialStep != step);
        game.Wait(GameDriver.SettleSeconds);
    }
}
