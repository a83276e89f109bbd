namespace Quenloy.Engine.Audio;

/// <summary>One playing of a clip. The main thread sets its controls; the output's thread moves it along.</summary>
sealed class Voice(AudioClip clip, bool loop, MixerGroup? group, float volume)
{
    // Every change of level is spread over about 10 ms: a jump would be heard as a click.
    const float LevelStep = 100f / SoundMixer.SampleRate;

    float _level;
    int _cursor;

    public AudioClip Clip => clip;

    public float Volume { get; set; } = volume;

    public bool Paused { get; set; }

    public bool Stopped { get; set; }

    /// <summary>Adds the next samples to <paramref name="output"/> and tells whether any are left.</summary>
    public bool MixInto(Span<float> output)
    {
        if (clip.Samples is not { } samples)
        {
            return !Stopped;
        }

        var halted = Paused || Stopped;
        var wanted = halted ? 0 : Volume * (group?.Volume ?? 1);
        if (_cursor == 0)
        {
            _level = wanted;
        }

        for (var i = 0; i + 1 < output.Length && !(halted && _level == 0); i += SoundMixer.Channels)
        {
            _level = Math.Clamp(wanted, _level - LevelStep, _level + LevelStep);
            output[i] += samples[_cursor] * _level / short.MaxValue;
            output[i + 1] += samples[_cursor + 1] * _level / short.MaxValue;
            _cursor = (_cursor + SoundMixer.Channels) % samples.Length;
            if (_cursor == 0 && !loop)
            {
                return false;
            }
        }

        return !(Stopped && _level == 0);
    }
}
