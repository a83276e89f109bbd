namespace Quenloy.Framework.Ui.Audio;

/// <summary>The sound that answers one kind of pointer event.</summary>
public abstract class TriggerData
{
    public PointerEventType triggerType = PointerEventType.Click;
    public ClipType clipType;

    public abstract AudioClip? GetClip();

    /// <summary>Plays the sound, or the default one of the event type when none is set.</summary>
    public void OnTrigger()
    {
        var data = GetClip() is null ? DefaultResources.Instance.GetSoundData(triggerType) : this;
        ManagersHolder.Get<IAudioManager>()?.PlayOneShot(data.GetClip(), data.clipType);
    }
}

/// <summary>Always the same clip.</summary>
public class SoundTriggerData : TriggerData
{
    public AudioClip? clip;

    public override AudioClip? GetClip() => clip;
}

/// <summary>A clip drawn from a list each time.</summary>
public class SoundListTriggerData : TriggerData
{
    public List<AudioClip> clips = [];

    public override AudioClip? GetClip() => clips.Count > 0 ? clips.Random() : null;
}

/// <summary>An entry of an <see cref="EventTriggerSingleSound"/>.</summary>
public sealed class SoundTrigger : SoundTriggerData;

/// <summary>An entry of an <see cref="EventTriggerRandomSound"/>.</summary>
public sealed class SoundListTrigger : SoundListTriggerData;
