using Quenloy.MainScreen.Tutorial.Events;

namespace Quenloy.MainScreen.Tutorial;

/// <summary>Fired when a new player's chain begins.</summary>
public sealed class OnTutorialStarted : Signal;

/// <summary>Fired at every start at which the chain is still running.</summary>
public sealed class OnTutorialLoaded : Signal;

/// <summary>Fired when a step becomes the current one.</summary>
public sealed class TutorialStepChangedSignal : Signal
{
    public required TutorialStep CurrentStep { get; init; }
}

/// <summary>Fired with the name of a step that the player has done.</summary>
public sealed class TutorialStepCompleteSignal(string stepName) : Signal<string>(stepName)
{
    public required int TimeInSeconds { get; init; }

    /// <summary>Counted from 1; 0 for a name that is not in the chain.</summary>
    public required int StepNumber { get; init; }
}

/// <summary>Fired when the chain ends.</summary>
public sealed class TutorialCompletedSignal : Signal;

/// <summary>Fired when a feature's hint, or one of a group's hints, comes up.</summary>
public sealed class TutorialEventFiredSignal : Signal
{
    public required TutorialEvent TutorialEvent { get; init; }
}

/// <summary>Fired when the player has done what a feature's hint asked.</summary>
public sealed class TutorialEventHintCompletedSignal : Signal
{
    public required TutorialEvent TutorialEvent { get; init; }

    /// <summary>0 for the hints inside a group.</summary>
    public int CompleteInSeconds { get; init; }
}

/// <summary>Fired when a feature's hint has been acted on but is not complete yet.</summary>
public sealed class TutorialEventHintTriggeredSignal : Signal
{
    public required TutorialEvent TutorialEvent { get; init; }
}

/// <summary>Completes the waiting hint of this name, if there is one.</summary>
public sealed class CompleteEventStep(string stepName) : Signal
{
    public string StepName { get; } = stepName;
}

/// <summary>Fired when the secret room shows the teachers' dossier.</summary>
public sealed class ShowDossierSignal : Signal;

/// <summary>Fired when a hint comes up that the slot machine waits for.</summary>
public sealed class HintOpened : Signal;

/// <summary>Fired when such a hint is tapped away.</summary>
public sealed class HintClicked : Signal;
