namespace Quenloy.MainScreen.Tutorial.Events;

/// <summary>When an event is stored as done.</summary>
public enum EventType
{
    RegisterOnFire = 0,
    RegisterOnComplete = 1,
}

/// <summary>A one-shot hint about a feature.</summary>
public class TutorialEvent(string name, string localization, EventType eventType, params TutorialOption[] options)
{
    public readonly EventType eventType = eventType;

    public Action<TutorialEvent>? OnFired;
    public Action<TutorialEvent>? HintTriggered;
    public Action<TutorialEvent>? Completed;

    public string Name { get; } = name;

    /// <summary>The term of the hint's text; empty for a group.</summary>
    public string Localization { get; } = localization;

    public TutorialOption[] Options { get; } = options;

    /// <summary>Called in the main scene, unless the event is done.</summary>
    public virtual void Initialize() { }

    public void Fire() => OnFired?.Invoke(this);

    /// <summary>Completes the event if the request names it.</summary>
    internal void CompleteIfNamed(CompleteEventStep request)
    {
        if (request.StepName == Name)
        {
            Completed?.Invoke(this);
        }
    }
}
