namespace Quenloy.MainScreen.Tutorial.Highlights;

/// <summary>Completes its step when the button on its object is clicked.</summary>
public sealed class TutorialStepCompleteButton : CompleteTutorialComponent
{
    /// <summary>Makes a button the thing to tap in these steps.</summary>
    public static Button On(Button button, params string[] steps) =>
        button.With([.. steps.Select(step => new TutorialStepCompleteButton { stepName = step })]);

    protected override void OnCreate() => Object.Require<Button>().Clicked += CompleteStep;
}
