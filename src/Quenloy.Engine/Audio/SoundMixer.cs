namespace Quenloy.Engine.Audio;

/// <summary>Sums everything that plays into one stereo stream, which the host's sound device pulls from its own thread.</summary>
public sealed class SoundMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Above this level the sum is bent softly towards full scale instead of being cut off.
    const float Knee = 0.75f;

    readonly List<Voice> _playing = [];
    readonly List<Voice> _audible = [];
    readonly Lock _audibleGate = new();

    /// <summary>Raised on the main thread for every clip that begins to play.</summary>
    public event Action<AudioClip>? Started;

    public static SoundMixer Current => Runtime.Current.Local<SoundMixer>();

    /// <summary>Whether a device is listening. Without one, sources keep time but nothing is synthesized.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>The clips that are playing and not paused, by the engine's clock.</summary>
    public IEnumerable<AudioClip> Playing => _playing.Where(voice => !voice.Paused).Select(voice => voice.Clip);

    /// <summary>Tells the mixer, on the main thread, that <see cref="Read"/> will be called from now on.</summary>
    public void Connect()
    {
        if (!IsConnected)
        {
            IsConnected = true;
            _playing.ForEach(MakeAudible);
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next interleaved samples. Safe on any thread.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (_audibleGate)
        {
            for (var i = _audible.Count - 1; i >= 0; i--)
            {
                if (!_audible[i].MixInto(output))
                {
                    _audible.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }

    internal void Add(Voice voice)
    {
        _playing.Add(voice);
        if (IsConnected)
        {
            MakeAudible(voice);
        }

        Started?.Invoke(voice.Clip);
    }

    /// <summary>Forgets a voice; unless it was stopped, the device still plays what it has not reached yet.</summary>
    internal void Remove(Voice voice) => _playing.Remove(voice);

    void MakeAudible(Voice voice)
    {
        voice.Clip.Render();
        lock (_audibleGate)
        {
            _audible.Add(voice);
        }
    }
}
