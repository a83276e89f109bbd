namespace Quenloy.MainScreen.Tutorial;

/// <summary>One step of a new player's chain. The step to resume at is stored whole.</summary>
[Stored]
public class TutorialStep
{
    public string Name = "";

    /// <summary>A restart comes back to this step, once it has begun.</summary>
    public bool ShouldSave;

    public string? LocalizationKey;
    public TutorialOption[] Options = [];

    [NonSerialized]
    public Action<string>? OnStepCompleted;

    public virtual void Initialize() { }

    public virtual void CompleteStep() => OnStepCompleted?.Invoke(Name);
}
