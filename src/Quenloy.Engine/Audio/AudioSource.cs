namespace Quenloy.Engine.Audio;

/// <summary>Plays one clip at a time, once or looped. It falls silent when its object is switched off.</summary>
public sealed class AudioSource : Component
{
    Voice? _voice;

    /// <summary>Raised when a clip that is not looped has played to its end.</summary>
    public event Action? Finished;

    /// <summary>The clip that is playing or paused.</summary>
    public AudioClip? Clip => _voice?.Clip;

    public bool IsLooping { get; private set; }

    public bool IsPlaying => _voice is { Paused: false };

    /// <summary>The seconds played of the clip, by the engine's clock.</summary>
    public float Position { get; private set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = field;
        }
    } = 1;

    /// <summary>Starts a clip from its beginning, in place of whatever was playing.</summary>
    public void Play(AudioClip clip, bool loop = false, MixerGroup? output = null)
    {
        Stop();
        IsLooping = loop;
        _voice = new Voice(clip, loop, output, Volume);
        SoundMixer.Current.Add(_voice);
    }

    public void Pause() => _voice?.Paused = true;

    public void Resume() => _voice?.Paused = false;

    public void Stop()
    {
        _voice?.Stopped = true;
        Release();
    }

    protected internal override void OnUpdate()
    {
        if (_voice is not { Paused: false, Clip.Length: var length })
        {
            return;
        }

        Position += Time.DeltaTime;
        if (IsLooping)
        {
            Position %= length;
        }
        else if (Position >= length)
        {
            Release();
            Finished?.Invoke();
        }
    }

    protected internal override void OnDisable() => Stop();

    void Release()
    {
        if (_voice is not null)
        {
            SoundMixer.Current.Remove(_voice);
        }

        _voice = null;
        Position = 0;
    }
}
