namespace Quenloy.MainScreen.Tutorial.Highlights;

/// <summary>Makes its object touchable during one step of the chain, and completes that step on request.</summary>
public class CompleteTutorialComponent : TutorialTarget
{
    public override void CompleteStep() => Controller.CompleteIfCurrent(stepName);

    protected override void OnStart()
    {
        if (!Controller.TutorialCompleted)
        {
            this.Subscribe<TutorialStepChangedSignal>(ApplyCurrentStep);
            this.Subscribe<TutorialCompletedSignal>(ApplyCurrentStep);
        }
    }

    protected override void OnEnable() => ApplyCurrentStep();

    void ApplyCurrentStep()
    {
        StopAllRoutines();
        if (Controller.RunningStep?.Name != stepName)
        {
            Lower();
        }
        else if (Object.ActiveInHierarchy)
        {
            // A frame later, so that the last step's target has been lowered even where the two overlap.
            After(Wait.NextFrame, Lift);
        }
    }
}
