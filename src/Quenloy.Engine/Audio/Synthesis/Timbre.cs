namespace Quenloy.Engine.Audio.Synthesis;

/// <summary>One sine of a timbre: its multiple of the pitch, its level, and the seconds in which it falls to a third.</summary>
readonly record struct Overtone(float Ratio, float Level, float Decay = float.PositiveInfinity);

/// <summary>How an instrument sounds: a few decaying sines and a band of noise under one envelope.</summary>
sealed class Timbre(params Overtone[] overtones)
{
    const int Rate = SoundMixer.SampleRate;
    const float HighestPitch = 12000;
    const float VibratoRate = 5.2f;
    const float VibratoOnset = 0.35f;
    const float DropTime = 0.02f;

    public float Attack { get; init; } = 0.002f;

    /// <summary>The seconds that a note rings on after it has ended.</summary>
    public float Release { get; init; } = 0.05f;

    /// <summary>Whether the level rises and falls over the whole note, like a passing gust.</summary>
    public bool Swells { get; init; }

    public float Vibrato { get; init; }

    /// <summary>How far above its pitch a note starts, as a drum skin does.</summary>
    public float Drop { get; init; }

    /// <summary>Noise around a multiple of the pitch: breath, a mallet's knock, or the whole of a shaker.</summary>
    public Overtone Noise { get; init; }

    public double RingTime(double duration) => duration + Release;

    /// <summary>The note's samples, which the caller disposes of.</summary>
    public Scratch Play(Note note)
    {
        var sound = new Scratch((int)(RingTime(note.Duration) * Rate));
        using var pitchScratch = new Scratch(sound.Length);
        var samples = sound.Span;
        var pitches = pitchScratch.Span;
        for (var i = 0; i < pitches.Length; i++)
        {
            pitches[i] = PitchAt(note, (float)i / Rate);
        }

        foreach (var overtone in overtones.Where(overtone => overtone.Ratio * note.Pitch < HighestPitch))
        {
            AddSine(samples, pitches, overtone);
        }

        if (Noise.Level > 0)
        {
            AddNoise(samples, pitches);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= EnvelopeAt((float)i / Rate, (float)note.Duration);
        }

        return sound;
    }

    float PitchAt(Note note, float time)
    {
        var pitch = note.Pitch;
        if (note.EndPitch != pitch)
        {
            pitch *= MathF.Pow(note.EndPitch / pitch, MathF.Min(1, time / (float)note.Duration));
        }

        if (Vibrato > 0)
        {
            pitch *= 1 + Vibrato * MathF.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoRate * time);
        }

        return Drop > 0 ? pitch * (1 + Drop * MathF.Exp(-time / DropTime)) : pitch;
    }

    float EnvelopeAt(float time, float duration)
    {
        if (Swells)
        {
            var arch = MathF.Sin(MathF.PI * time / (duration + Release));
            return arch * arch;
        }

        var left = Math.Clamp(1 - (time - duration) / Release, 0, 1);
        return MathF.Min(1, time / Attack) * left * left;
    }

    static void AddSine(Span<float> samples, ReadOnlySpan<float> pitches, Overtone overtone)
    {
        const float inaudible = 1e-4f;
        var (level, fall, turns) = (overtone.Level, FallPerSample(overtone), 0f);
        for (var i = 0; i < samples.Length && level > inaudible; i++)
        {
            samples[i] += level * MathF.Sin(MathF.Tau * turns);
            turns += pitches[i] * overtone.Ratio / Rate;
            turns -= (int)turns;
            level *= fall;
        }
    }

    // White noise through a state-variable band-pass. The seed is fixed, so a recipe always gives the same samples.
    void AddNoise(Span<float> samples, ReadOnlySpan<float> pitches)
    {
        const float damping = 0.7f;
        const float highestStableCentre = Rate / 6f;
        var random = new Random(samples.Length);
        var (level, fall, low, band) = (Noise.Level, FallPerSample(Noise), 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(pitches[i] * Noise.Ratio, highestStableCentre) / Rate);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - damping * band);
            samples[i] += level * band / MathF.Sqrt(tuning);
            level *= fall;
        }
    }

    static float FallPerSample(Overtone overtone) => MathF.Exp(-1 / (overtone.Decay * Rate));
}
