namespace Quenloy.MainScreen.Tutorial.Highlights;

/// <summary>Completes its step when the button on its object is clicked.</summary>
public sealed class TutorialStepCompleteButton : CompleteTutorialComponent
{
    protected override void OnCreate() => Object.Require<Button>().Clicked += CompleteStep;
}
