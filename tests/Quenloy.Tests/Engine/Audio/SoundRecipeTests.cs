using Quenloy.Engine.Audio.Synthesis;

namespace Quenloy.Tests.Engine.Audio;

public sealed class SoundRecipeTests
{
    const int Channels = SoundMixer.Channels;

    public static TheoryData<string> Sounds => [.. ContentFolder.List("sounds", ".json")];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Every_sound_is_audible_leaves_headroom_and_has_no_click_or_seam(string name)
    {
        var recipe = SoundRecipe.Parse(TextAsset.Find($"sounds/{name}")!.Text);
        var samples = Array.ConvertAll(Synthesizer.Render(recipe), sample => (float)sample / short.MaxValue);

        Assert.Equal(recipe.Length, (double)samples.Length / Channels / SoundMixer.SampleRate, tolerance: 0.001);
        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.7f);
        if (name.StartsWith("music-"))
        {
            Assert.True(recipe is { Loop: true, Length: >= 30 });
        }

        if (recipe.Loop)
        {
            // The step from the end to the start is no steeper than the wave just before it.
            var lead = samples[^400..];
            var steepest = lead.Zip(lead.Skip(Channels), (a, b) => Math.Abs(b - a)).Max();
            Assert.InRange(Math.Abs(samples[0] - samples[^Channels]), 0, steepest + 0.001f);
            Assert.All(recipe.Tracks, track => Assert.Equal(0, Math.IEEERemainder(recipe.Length, track.Length), tolerance: 1e-6));
        }
        else
        {
            Assert.All([.. samples[..Channels], .. samples[^Channels..]], (float sample) => Assert.InRange(sample, -0.002f, 0.002f));
        }
    }

    [Fact]
    public void Notation_reads_holds_rests_chords_glides_and_soft_notes()
    {
        var (notes, length) = Notation.Read("A4 - . (A#4+Bb4) | A3>A5", step: 1, swing: 0.25);

        Assert.Equal(5, length);
        Assert.Equal(
            [(0, 2, 440, 440, 1), (3.25, 1, 466, 466, 0.5f), (3.25, 1, 466, 466, 0.5f), (4, 1, 220, 880, 1)],
            notes.Select(note => (note.Start, note.Duration, (int)note.Pitch, (int)note.EndPitch, note.Strength)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ tracks: [")]
    [InlineData("{ tracks: [{ instrument: 'kazoo', notes: ['C4'] }] }")]
    [InlineData("{ tracks: [{ instrument: 'bell', notes: ['H4'] }] }")]
    [InlineData("{ tracks: [{ instrument: 'bell', notes: ['. .'] }] }")]
    [InlineData("{ tracks: [{ instrument: 'bell', notes: ['C4'], volum: 1 }] }")]
    public void A_mistake_in_a_recipe_is_reported(string json) => Assert.Throws<FormatException>(() => SoundRecipe.Parse(json));
}
