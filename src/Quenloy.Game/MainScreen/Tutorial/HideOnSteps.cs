namespace Quenloy.MainScreen.Tutorial;

/// <summary>Hides its object during the listed steps and feature hints.</summary>
public sealed class HideOnSteps : TutorialComponent
{
    public IReadOnlyList<string> steps = [];
    public IReadOnlyList<string> events = [];

    /// <summary>Told whether the object is shown, whenever a step or a dismissed hint decides it.</summary>
    public Action<bool>? onSet;

    bool _isEventHintActive;

    protected override void OnStart()
    {
        this.Subscribe<HintClicked>(OnHintClicked);
        Controller.CurrentEvents.ForEach(current => CheckEvent(current.Name));
        base.OnStart();
    }

    protected override void ApplyStep(TutorialStep step) => Show(!steps.Contains(step.Name));

    protected override void OnTutorialEventFired(TutorialEventFiredSignal signal) => CheckEvent(signal.TutorialEvent.Name);

    void CheckEvent(string eventName)
    {
        Object.Active = !events.Contains(eventName);
        _isEventHintActive = true;
    }

    void OnHintClicked()
    {
        if (_isEventHintActive)
        {
            _isEventHintActive = false;
            Show(true);
        }
    }

    void Show(bool shown)
    {
        Object.Active = shown;
        onSet?.Invoke(shown);
    }
}
