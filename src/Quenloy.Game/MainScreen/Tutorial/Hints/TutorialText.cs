namespace Quenloy.MainScreen.Tutorial.Hints;

/// <summary>Shows the text of the latest step or feature's hint that has one.</summary>
public sealed class TutorialText : Component
{
    public required Label textField;

    protected override void OnCreate()
    {
        this.Subscribe<TutorialEventFiredSignal>(signal => Show(signal.TutorialEvent.Localization));
        this.Subscribe<TutorialStepChangedSignal>(signal => Show(signal.CurrentStep.LocalizationKey));
        Show(ManagersHolder.Get<TutorialController>()?.RunningStep?.LocalizationKey);
    }

    void Show(string? term)
    {
        if (!string.IsNullOrEmpty(term))
        {
            textField.Term = term;
        }
    }
}
