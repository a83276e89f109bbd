namespace Quenloy.Framework.Ui.Audio;

/// <summary>Answers pointer events on its object with sounds.</summary>
public abstract class EventTriggerSound<T> : Component
    where T : TriggerData
{
    public required IReadOnlyList<T> triggers;

    protected override void OnStart()
    {
        var events = Object.Get<EventTrigger>() ?? Object.AddComponent(new EventTrigger());
        foreach (var trigger in triggers)
        {
            events.On(trigger.triggerType, _ => trigger.OnTrigger());
        }
    }
}

/// <summary>One clip for each event.</summary>
public sealed class EventTriggerSingleSound : EventTriggerSound<SoundTrigger>;

/// <summary>A clip drawn from a list for each event.</summary>
public sealed class EventTriggerRandomSound : EventTriggerSound<SoundListTrigger>;
