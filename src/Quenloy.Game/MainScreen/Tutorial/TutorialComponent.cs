namespace Quenloy.MainScreen.Tutorial;

/// <summary>Base of the scene components that follow the chain's steps and the features' hints, from their first frame on.</summary>
public abstract class TutorialComponent : Component
{
    GameManagerReference<TutorialController> _controller;

    protected TutorialController Controller => _controller.Required;

    protected override void OnStart()
    {
        this.Subscribe<TutorialEventFiredSignal>(OnTutorialEventFired);
        if (Controller.RunningStep is not { } step)
        {
            OnTutorialCompleted();
            return;
        }

        this.Subscribe<TutorialStepChangedSignal>(OnTutorialStepChanged);
        this.Subscribe<TutorialStepCompleteSignal>(OnTutorialStepCompleted);
        this.Subscribe<TutorialCompletedSignal>(OnTutorialCompleted);
        ApplyStep(step);
    }

    protected virtual void OnTutorialEventFired(TutorialEventFiredSignal signal) { }

    protected virtual void OnTutorialStepCompleted() { }

    /// <summary>When the chain ends, or at the first frame if it has ended already.</summary>
    protected virtual void OnTutorialCompleted() { }

    protected virtual void ApplyStep(TutorialStep step) { }

    void OnTutorialStepChanged(TutorialStepChangedSignal signal) => ApplyStep(signal.CurrentStep);
}
