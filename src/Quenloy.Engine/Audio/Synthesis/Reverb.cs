namespace Quenloy.Engine.Audio.Synthesis;

/// <summary>A small warm room: damped echoes side by side, then smeared by all-pass filters.</summary>
static class Reverb
{
    /// <summary>The seconds after which an echo can no longer be heard.</summary>
    public const int DecayTime = 2;

    const float Feedback = 0.78f;
    const float Damping = 0.35f;
    const float Smear = 0.5f;
    const float InputLevel = 0.12f;

    // Lengths in samples: primes, so that the echoes never line up, and a little longer on the right for width.
    static readonly int[] Echoes = [1087, 1201, 1327, 1451, 1559, 1693];
    static readonly int[] Smears = [523, 379, 211];
    const int RightOffset = 30;

    public static void Add(Span<float> stereo, float amount)
    {
        using var scratch = new Scratch(stereo.Length / SoundMixer.Channels);
        var wet = scratch.Span;
        for (var channel = 0; channel < SoundMixer.Channels; channel++)
        {
            wet.Clear();
            foreach (var length in Echoes)
            {
                AddEcho(stereo, channel, wet, length + channel * RightOffset);
            }

            foreach (var length in Smears)
            {
                AllPass(wet, length + channel * RightOffset);
            }

            for (var i = 0; i < wet.Length; i++)
            {
                stereo[i * SoundMixer.Channels + channel] += wet[i] * amount;
            }
        }
    }

    static void AddEcho(ReadOnlySpan<float> stereo, int channel, Span<float> wet, int length)
    {
        var line = new float[length];
        var dull = 0f;
        for (var i = 0; i < wet.Length; i++)
        {
            ref var echo = ref line[i % length];
            wet[i] += echo;
            dull = echo + (dull - echo) * Damping;
            echo = stereo[i * SoundMixer.Channels + channel] * InputLevel + dull * Feedback;
        }
    }

    static void AllPass(Span<float> samples, int length)
    {
        var line = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % length];
            var fed = samples[i] + delayed * Smear;
            samples[i] = delayed - fed * Smear;
            line[i % length] = fed;
        }
    }
}
