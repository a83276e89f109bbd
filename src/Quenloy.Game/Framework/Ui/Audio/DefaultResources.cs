namespace Quenloy.Framework.Ui.Audio;

/// <summary>The sounds and mixers that are used wherever a layout names none of its own.</summary>
public sealed class DefaultResources
{
    // The music sits below the effects, so that it can play for hours.
    const float MusicVolume = 0.6f;

    public readonly MixerGroup fxMixer = new();
    public readonly MixerGroup backgroundMixer = new() { Volume = MusicVolume };
    public readonly AudioClip? backgroundClip = AudioClip.Load("music-academy");
    public readonly AudioClip? openWindowAudioClip = AudioClip.Load("window-open");
    public readonly AudioClip? closeWindowAudioClip = AudioClip.Load("window-close");
    public readonly SoundTriggerData defaultTriggerData = new() { clip = AudioClip.Load("tap") };

    public readonly IReadOnlyList<SoundTriggerData> soundsTriggerData =
    [
        new() { triggerType = PointerEventType.Down, clip = AudioClip.Load("toggle") },
        new() { triggerType = PointerEventType.Enter, clip = AudioClip.Load("reel-tick") },
    ];

    public static DefaultResources Instance => Runtime.Current.Local<DefaultResources>();

    public SoundTriggerData GetSoundData(PointerEventType type) =>
        soundsTriggerData.FirstOrDefault(data => data.triggerType == type) ?? defaultTriggerData;
}
