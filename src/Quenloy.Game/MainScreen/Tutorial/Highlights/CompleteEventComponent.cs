namespace Quenloy.MainScreen.Tutorial.Highlights;

/// <summary>Lifts its object above the overlay while a feature's hint of its name is up, and completes that hint on request.</summary>
public sealed class CompleteEventComponent : TutorialTarget
{
    /// <summary>Makes a button the thing to tap for a hint.</summary>
    public static Button On(Button button, string eventName)
    {
        var target = button.Object.AddComponent(new CompleteEventComponent { stepName = eventName });
        return button.OnClick(target.CompleteStep);
    }

    public override void CompleteStep() => SignalBus.Fire(new CompleteEventStep(stepName));

    protected override void OnStart()
    {
        this.Subscribe<TutorialEventFiredSignal>(LiftIfCurrent);
        this.Subscribe<TutorialEventHintCompletedSignal>(signal =>
        {
            if (signal.TutorialEvent.Name == stepName)
            {
                Lower();
            }
        });
        LiftIfCurrent();
    }

    // On the global host, so that an object that is hidden when its hint fires is lifted all the same.
    void LiftIfCurrent() => GlobalHostObject.Instance?.After(Wait.NextFrame, () =>
    {
        if (Controller.FindCurrentEvent(stepName) is not null)
        {
            Lift();
        }
    });
}
