using Quenloy.MainScreen.Tutorial;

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
        switch (step)
        {
            case TutorialSteps.GiftArrives:
                break;
            case TutorialSteps.HoldDialog:
                game.HoldConversation();
                break;
            case TutorialSteps.Swipe:
                game.Swipe(SwipeDirection.Right);
                break;
            default:
                game.Tap(TargetOf(step));
                break;
        }

        game.WaitUntil(() => game.TutorialStep != step, what: $"the end of {step}");
        game.Wait(GameDriver.SettleSeconds);
    }

    static void HoldConversation(this GameDriver game)
    {
        game.WaitForWindow(WindowsList.DialogWindow);
        game.WaitUntil(
            () =>
            {
                if (Array.Find(["Answer1", "Next"], game.CanTap) is { } control)
                {
                    game.Tap(control);
                }

                game.Wait(0.5f);
                return !game.IsOpen(WindowsList.DialogWindow);
            },
            what: "the end of the conversation");
    }

    static string TargetOf(string? step) => step switch
    {
        TutorialSteps.OpenGifts or TutorialSteps.OpenGiftsAgain => "Gifts",
        TutorialSteps.BuyGift or TutorialSteps.BuyDialog => "BuyStage1",
        TutorialSteps.OpenChat => "Chat",
        TutorialSteps.OpenPhoto => "Photo11",
        TutorialSteps.ClosePhoto => "ClosePreview",
        TutorialSteps.CloseChat => "CloseChat",
        TutorialSteps.Spin => "Spin",
        _ => "NextHint",
    };
}
