namespace Quenloy.Framework.Ui.Audio;

/// <summary>A pooled sound source, which goes back to the pool by itself when its clip has ended.</summary>
public sealed class AudioSourcePoolObject : ScenePoolObject
{
    public required AudioSource source;
    public required ClipType group;

    // Counts the returns to the pool, so that a late stop cannot hit the sound that has the source by then.
    int _use;

    public override string Group => field ??= group.PoolKey();

    public static AudioSourcePoolObject Build(ClipType type)
    {
        var source = new AudioSource();
        return new AudioSourcePoolObject { source = source, group = type }.With(source).Named(type.PoolKey());
    }

    public void PlayOneShot(AudioClip clip, MixerGroup mixer) => source.Play(clip, loop: false, mixer);

    public void PlayLoop(AudioClip clip, MixerGroup mixer) => source.Play(clip, loop: true, mixer);

    public void PlayPause() => source.Pause();

    public void PlayUnpause() => source.Resume();

    public void SetVolume(float value) => source.Volume = value;

    /// <summary>Falls silent now and returns to the pool in the next frame.</summary>
    public void Stop()
    {
        source.Stop();
        After(Wait.NextFrame, Push);
    }

    /// <summary>An action that stops the present sound, and does nothing once that is over.</summary>
    public Action Stopper()
    {
        var use = _use;
        return () =>
        {
            if (use == _use)
            {
                _use++;
                Stop();
            }
        };
    }

    public override void OnPush()
    {
        _use++;
        source.Stop();
        source.Volume = 1;
        base.OnPush();
    }

    protected override void OnCreate() => source.Finished += Push;
}
