namespace Quenloy.MainScreen.Tutorial.Hints;

/// <summary>Shows the one hint window whose place the current step or feature's hint asks for.</summary>
public sealed class TutorialWindow : TutorialComponent
{
    const int None = -1;

    /// <summary>By <see cref="WindowStyle"/>.</summary>
    public required IReadOnlyList<SceneObject?> windows;

    public void SetWindowActive(int windowIdx)
    {
        for (var i = 0; i < windows.Count; i++)
        {
            windows[i]?.Active = i == windowIdx;
        }
    }

    public void OnButtonClicked()
    {
        SetWindowActive(None);
        SignalBus.Fire(new HintClicked());
    }

    protected override void OnCreate()
    {
        SetWindowActive(None);
        this.Subscribe<TutorialEventHintCompletedSignal>(() => SetWindowActive(None));
    }

    protected override void ApplyStep(TutorialStep step) => Show(step.Options);

    protected override void OnTutorialEventFired(TutorialEventFiredSignal signal) => Show(signal.TutorialEvent.Options);

    protected override void OnTutorialStepCompleted() => SetWindowActive(None);

    // The chain may also be skipped in the middle of a step.
    protected override void OnTutorialCompleted() => SetWindowActive(None);

    void Show(TutorialOption[] options)
    {
        var window = options.Find<WindowStyleOption>();
        if (window is not null && options.Has<ShowHintOption>())
        {
            SignalBus.Fire(new HintOpened());
        }

        SetWindowActive((int?)window?.style ?? None);
    }
}
