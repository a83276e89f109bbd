/*
 * Drives the chain from stored progress: the constructor resumes the stored step or begins with
 * the first, and setting CurrentStep starts that step, announces it and sets the touch mask. A
 * step's completion comes back through OnStepCompleted, which looks it up by name and either sets
 * the next step or ends the chain. Steps, feature events and their timing share one DataStorage,
 * so progress outlives a restart.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quenloy.MainScreen.Tutorial;

/// <summary>Walks a new player through the chain of steps, and brings up each later feature's hints once.</summary>
public sealed partial class TutorialController : IGameManager
{
    public const string MainScene = "Main";
    public const string TutorialCurrentStepKey = "TutorialCurrentStep";
    public const string TutorialCompletedKey = "TutorialCompleted";
    public const string TimeCompletedKey = "TimeCompeletedKey";

    readonly List<TutorialStep> _tutorialSteps = [];
    GameManagerReference<DataStorage> _dataStorage;
    GameManagerReference<InputBlocker> _inputBlocker;

    public TutorialController()
    {
        TutorialCompleted = Storage.TryGetData(TutorialCompletedKey, out bool completed) && completed;
        LastStepComplete = Storage.TryGetData(TimeCompletedKey, Clock.Now);
        // Comes before the early return, because feature events must also be set up for a player
        // who has finished the chain. In that case the step list stays empty and CurrentStep null.
        CreateEvents();
        if (TutorialCompleted)
        {
            return;
        }

        _tutorialSteps = TutorialSteps.CreateSteps();
        _tutorialSteps.ForEach(step => step.OnStepCompleted += OnStepCompleted);
        if (Storage.TryGetData(TutorialCurrentStepKey, out TutorialStep? stored) && stored is not null)
        {
            // The step read from storage gets its own subscription before it is started; without
            // it, completing that step would not move the chain on.
            stored.OnStepCompleted += OnStepCompleted;
            CurrentStep = stored;
        }
        else
        {
            SignalBus.Fire(new OnTutorialStarted());
            CurrentStep = _tutorialSteps[0];
        }

        SignalBus.Fire(new OnTutorialLoaded());
    }

    public bool TutorialCompleted { get; set; }

    /// <summary>The step reached last; none if the chain had ended before this start.</summary>
    [DisallowNull]
    public TutorialStep? CurrentStep
    {
        get;
        set
        {
            // The field is set before Begin fires its signal, so listeners that read RunningStep
            // already find the new step.
            field = value;
            Begin(value);
        }
    }

    /// <summary>The step that the player is to do now; none once the chain has ended.</summary>
    public TutorialStep? RunningStep => TutorialCompleted ? null : CurrentStep;

    public DateTime LastStepComplete
    {
        get;
        set => Storage.PutData(TimeCompletedKey, field = value);
    }

    DataStorage Storage => _dataStorage.Required;

    /// <summary>Runs the action now, or as soon as the main scene has loaded.</summary>
    public static void WhenInMainScene(Action action)
    {
        // Subscribes first and then tries the active scene, so one path serves both cases. The
        // handler removes itself before the action, which therefore runs once even if the main
        // scene loads again.
        SceneManager.SceneLoaded += RunIfMain;
        RunIfMain(SceneManager.ActiveSceneName);

        void RunIfMain(string scene)
        {
            if (scene == MainScene)
            {
                SceneManager.SceneLoaded -= RunIfMain;
                action();
            }
        }
    }

    /// <summary>The step lies before the current one, or the chain had ended before this start.</summary>
    public bool IsStepCompleted(string name) =>
        CurrentStep is null || (IndexOf(name) is >= 0 and var index && index < IndexOf(CurrentStep.Name));

    public void SetStep(TutorialStep tutorialStep)
    {
        CurrentStep = tutorialStep;
        // Must follow the assignment above, since Begin may save the step itself under the same
        // key and this has to overwrite it.
        if (tutorialStep.Options.Find<WriteStepOption>() is { } resume)
        {
            Storage.PutData(TutorialCurrentStepKey, _tutorialSteps.Find(step => step.Name == resume.stepToWrite));
        }

        if (tutorialStep.Options.Find<CountdownStep>() is { } countdown)
        {
            // The check by name makes a late timer harmless if the player has already completed
            // the step.
            Tween.Call(null, countdown.Time, () => CompleteIfCurrent(tutorialStep.Name));
        }
    }

    /// <summary>Completes the running step if it has this name.</summary>
    public void CompleteIfCurrent(string stepName)
    {
        if (RunningStep?.Name == stepName)
        {
            RunningStep.CompleteStep();
        }
    }

    public void OnStepCompleted(string stepName)
    {
        // The one-based number of the finished step is also the index of the next: with 3 steps,
        // finishing index 0 gives 1 and sets step 1, and finishing index 2 gives 3 and ends the
        // chain. An unknown name gives 0, which is still signalled but moves nothing.
        var number = IndexOf(stepName) + 1;
        SignalBus.Fire(new TutorialStepCompleteSignal(stepName) { TimeInSeconds = TakeSecondsSinceLastCompletion(), StepNumber = number });
        if (number == 0)
        {
            return;
        }

        if (number < _tutorialSteps.Count)
        {
            SetStep(_tutorialSteps[number]);
        }
        else
        {
            OnTutorialCompleted();
        }
    }

    public void OnTutorialCompleted()
    {
        // Set before the signal, so that listeners find RunningStep null.
        TutorialCompleted = true;
        Storage.PutData(TutorialCompletedKey, true);
        SignalBus.Fire(new TutorialCompletedSignal());
        _inputBlocker.Value?.SetDefaultRaycastLayer();
    }

    public void SkipTutorial() => OnTutorialCompleted();

    int IndexOf(string stepName) => _tutorialSteps.FindIndex(step => step.Name == stepName);

    void Begin(TutorialStep step)
    {
        step.Initialize();
        if (step.ShouldSave)
        {
            Storage.PutData(TutorialCurrentStepKey, step);
        }

        SignalBus.Fire(new TutorialStepChangedSignal { CurrentStep = step });
        Log.Warning(step.Name);
        if (step.Options.Has<AllowAnyInput>())
        {
            _inputBlocker.Value?.SetDefaultRaycastLayer();
        }
        else
        {
            _inputBlocker.Value?.SetRaycastLayer();
        }
    }

    int TakeSecondsSinceLastCompletion()
    {
        // Whole seconds, cut off: 7.9 gives 7. Reading also restarts the count, so call it once
        // per completion.
        var seconds = (int)(Clock.Now - LastStepComplete).TotalSeconds;
        LastStepComplete = Clock.Now;
        return seconds;
    }
}
