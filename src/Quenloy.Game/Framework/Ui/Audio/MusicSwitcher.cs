namespace Quenloy.Framework.Ui.Audio;

/// <summary>Starts the default music and changes it on <see cref="SwitchMusicSignal"/>.</summary>
public sealed class MusicSwitcher : Component
{
    /// <summary>The music of each <see cref="MusicClip"/>, in its order.</summary>
    public AudioClip?[] audioClips = [];

    public MusicClip musicClipTest;

    public void TestMusic() => SignalBus.Fire(new SwitchMusicSignal { MusicClip = musicClipTest });

    // The audio service reads its mute flags in its own first frame.
    protected override void OnStart() => After(Wait.NextFrame, Begin);

    void Begin()
    {
        Play(MusicClip.Default);
        this.Subscribe<SwitchMusicSignal>(signal => Play(signal.MusicClip));
    }

    void Play(MusicClip music)
    {
        var clip = audioClips.ElementAtOrDefault((int)music) ?? DefaultResources.Instance.backgroundClip;
        ManagersHolder.Get<IAudioManager>()?.PlayBackground(clip);
    }
}
