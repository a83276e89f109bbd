/*
 * Plays one-shots and loops on sources taken from the scene pool, and keeps one source for the
 * background music. A source that Track receives is listed in _clips under its own group until its
 * OnPushEvent fires, and those lists drive the effect limit, volume changes and muting. OnStart
 * must run first: until it fetches the pool, no source can be had and nothing plays. From then on,
 * mute signals update the flags and act on the listed sources.
 */
namespace Quenloy.Framework.Ui.Audio;

/// <summary>Plays effects and music on pooled sources, and keeps the two mute flags in the device's preferences.</summary>
public sealed class AudioManager : Component, IAudioManager
{
    public const string FxMuteKey = "FxMute";
    public const string BgMusicMuteKey = "BgMusicMute";
    const int MaxFxClipCount = 5;

    readonly Dictionary<ClipType, List<AudioSourcePoolObject>> _clips = new()
    {
        [ClipType.Fx] = [],
        [ClipType.Background] = [],
    };

    ScenePoolManager? _poolManager;
    AudioSourcePoolObject? _background;

    public bool FxMute { get; set; }

    public bool BgMusicMute { get; set; }

    public void PlayOneShot(AudioClip? audioClip, ClipType type)
    {
        if (FxMute || audioClip is null)
        {
            return;
        }

        // Looped effects count towards this limit but are not refused by it. With 5 listed, a
        // sixth one-shot still starts; with 6, the next is dropped.
        if (type == ClipType.Fx && _clips[type].Count > MaxFxClipCount)
        {
            Log.Info("[PlayOneShot] CurrentFxClipsCount = " + _clips[type].Count);
            return;
        }

        TakeSource(type)?.PlayOneShot(audioClip, MixerOf(type));
    }

    public void PlayLoop(AudioClip? audioClip, ClipType type, ref Action? onStop)
    {
        var muted = type == ClipType.Fx ? FxMute : BgMusicMute;
        if (!muted && audioClip is not null && TakeSource(type) is { } source)
        {
            source.PlayLoop(audioClip, MixerOf(type));
            // The stopper is bound to this use of the source, so calling it after the source has
            // been pushed and reused stops nothing.
            onStop += source.Stopper();
        }
    }

    public void PlayBackground(AudioClip? audioClip)
    {
        if (audioClip is null)
        {
            return;
        }

        // The source is kept between calls, so new music replaces the old. A null result is not
        // kept, and the next call tries again.
        _background ??= Track(_poolManager?.Pop<AudioSourcePoolObject>(ClipType.Background.PoolKey()));
        _background?.PlayLoop(audioClip, MixerOf(ClipType.Background));
        // Music starts even while muted and is paused at once, so that unmuting has a clip to
        // resume.
        if (BgMusicMute)
        {
            _background?.PlayPause();
        }
    }

    /// <summary>Sets the volume of the music and of every sound that is playing now.</summary>
    public void SetVolume(float value)
    {
        foreach (var source in _clips.Values.SelectMany(sources => sources))
        {
            source.SetVolume(value);
        }
    }

    public void StopClip(AudioSourcePoolObject source) => source.Push();

    protected override void OnCreate() => ManagersHolder.AddManager(this);

    protected override void OnStart()
    {
        _poolManager = ManagersHolder.Get<ScenePoolManager>();
        FxMute = Preferences.GetInt(FxMuteKey) != 0;
        BgMusicMute = Preferences.GetInt(BgMusicMuteKey) != 0;
        this.Subscribe<MuteFxMusicSignal>(OnMuteFx);
        this.Subscribe<MuteBackgroundMusicSignal>(OnMuteMusic);
    }

    protected override void OnDestroy() => ManagersHolder.RemoveManager(this);

    static MixerGroup MixerOf(ClipType type) =>
        type == ClipType.Fx ? DefaultResources.Instance.fxMixer : DefaultResources.Instance.backgroundMixer;

    static void Remember(string key, MuteSignal mute)
    {
        if (!mute.Temporary)
        {
            Preferences.SetInt(key, mute.value ? 1 : 0);
        }
    }

    AudioSourcePoolObject? TakeSource(ClipType type) =>
        Track(_poolManager?.PopOrCreate<AudioSourcePoolObject>(type.PoolKey()));

    AudioSourcePoolObject? Track(AudioSourcePoolObject? source)
    {
        if (source is not null)
        {
            _clips[source.group].Add(source);
            source.OnPushEvent += Forget;
        }

        return source;

        void Forget()
        {
            // The same source can pass through Track again, so a handler left behind would pile up
            // with each use.
            source.OnPushEvent -= Forget;
            _clips[source.group].Remove(source);
        }
    }

    void OnMuteFx(MuteFxMusicSignal signal)
    {
        FxMute = signal.value;
        Remember(FxMuteKey, signal);
        if (FxMute)
        {
            // Pushing a source can run Forget, which removes it from this list, so the loop walks
            // a copy.
            _clips[ClipType.Fx].ToList().ForEach(StopClip);
        }
    }

    void OnMuteMusic(MuteBackgroundMusicSignal signal)
    {
        BgMusicMute = signal.value;
        Remember(BgMusicMuteKey, signal);
        foreach (var source in _clips[ClipType.Background])
        {
            if (BgMusicMute)
            {
                source.PlayPause();
            }
            else
            {
                source.PlayUnpause();
            }
        }
    }
}
