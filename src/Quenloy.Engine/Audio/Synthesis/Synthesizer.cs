/*
 * Renders every track into one interleaved float buffer, adds reverberation, finishes the end and
 * scales the result to 16 bits. The reverberation must come before the end is wrapped or faded, so
 * that its echoes are treated too. Scaling comes last, because only then is the loudest sample
 * known.
 */
namespace Quenloy.Engine.Audio.Synthesis;

/// <summary>Turns a recipe into interleaved 16-bit stereo samples.</summary>
static class Synthesizer
{
    const int Channels = SoundMixer.Channels;
    const double FadeOutShare = 0.2;

    public static short[] Render(SoundRecipe recipe)
    {
        var length = SampleAt(recipe.Length);
        // A loop gets two extra seconds for notes and echoes to ring past its end; other sounds
        // already count their ringing in Length.
        using var scratch = new Scratch(length + SampleAt(recipe.Loop ? Reverb.DecayTime : 0));
        var mix = scratch.Span;
        foreach (var track in recipe.Tracks)
        {
            // An 8-second loop plays a 2-second track four times.
            AddTrack(mix, track, recipe.Loop ? (int)Math.Round(recipe.Length / track.Length) : 1);
        }

        if (recipe.Room > 0)
        {
            Reverb.Add(mix, recipe.Room);
        }

        if (recipe.Loop)
        {
            WrapTail(mix, length);
        }
        else
        {
            FadeOut(mix);
        }

        return Normalize(mix[..length], recipe.Peak);
    }

    /// <summary>
    /// Rounds to whole frames before doubling, so the index always falls on a left sample: 0.1
    /// seconds gives 4410 frames, index 8820.
    /// </summary>
    static int SampleAt(double seconds) => (int)Math.Round(seconds * SoundMixer.SampleRate) * Channels;

    static void AddTrack(Span<float> mix, RecipeTrack track, int rounds)
    {
        // Keeps the power equal across the pan: the centre gives both sides 0.707, and -1 gives
        // left 1, right 0.
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);

        // Music repeats itself, so each different note is synthesized once.
        foreach (var alike in track.Score.GroupBy(note => note with { Start = 0, Strength = 1 }))
        {
            using var sound = track.Timbre.Play(alike.Key);
            foreach (var note in alike)
            {
                var level = track.Volume * note.Strength;
                for (var round = 0; round < rounds; round++)
                {
                    AddNote(mix[SampleAt(note.Start + round * track.Length)..], sound.Span, level * left, level * right);
                }
            }
        }
    }

    static void AddNote(Span<float> mix, ReadOnlySpan<float> sound, float left, float right)
    {
        // The note is mono, one float a frame, and is cut where the buffer ends.
        var frames = Math.Min(sound.Length, mix.Length / Channels);
        for (var i = 0; i < frames; i++)
        {
            mix[i * Channels] += sound[i] * left;
            mix[i * Channels + 1] += sound[i] * right;
        }
    }

    // What still rings at the end of a loop is heard over its start, which leaves no seam.
    static void WrapTail(Span<float> mix, int length)
    {
        // The remainder lets a tail longer than the loop wrap round more than once.
        for (var i = length; i < mix.Length; i++)
        {
            mix[i % length] += mix[i];
        }
    }

    static void FadeOut(Span<float> mix)
    {
        var count = (int)(mix.Length * FadeOutShare);
        for (var i = 0; i < count; i++)
        {
            mix[^(i + 1)] *= (float)i / count;
        }
    }

    static short[] Normalize(ReadOnlySpan<float> mix, float peak)
    {
        // Above zero, so that silence is not divided by zero.
        var loudest = float.Epsilon;
        foreach (var sample in mix)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            // With a peak of 0.4 the loudest sample becomes 13106.
            samples[i] = (short)(mix[i] / loudest * peak * short.MaxValue);
        }

        return samples;
    }
}
