namespace Quenloy.MainScreen.Tutorial.Events;

/// <summary>An event that counts as completed from the outset when the data store says that it was skipped.</summary>
public sealed class SkippableEvent : TutorialEvent
{
    const string KeyPrefix = "Evt";

    public SkippableEvent(string name, string localization, EventType eventType, params TutorialOption[] options)
        : base(name, localization, eventType, options)
    {
        if (ManagersHolder.Require<DataStorage>().TryGetData(KeyPrefix + name, false))
        {
            Completed?.Invoke(this);
        }
    }
}
