using Newtonsoft.Json;

namespace Quenloy.Engine.Audio.Synthesis;

/// <summary>A sound as written in <c>content/sounds</c>: tracks of notes, each played by one instrument.</summary>
sealed class SoundRecipe
{
    const float RoomTail = 0.6f;
    static readonly JsonSerializerSettings Strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    /// <summary>The seconds that one word of a track lasts.</summary>
    public double Step { get; init; } = 0.1;

    /// <summary>The share of a step by which every second step comes late.</summary>
    public double Swing { get; init; }

    /// <summary>The level of the loudest sample, from 0 to 1.</summary>
    public float Peak { get; init; } = 0.4f;

    /// <summary>How much reverberation is added, from 0 to 1.</summary>
    public float Room { get; init; }

    /// <summary>Whether the end leads back into the start; shorter tracks then repeat to fill the longest.</summary>
    public bool Loop { get; init; }

    public List<RecipeTrack> Tracks { get; init; } = [];

    /// <summary>The seconds that the sound lasts: a loop ends on the beat, anything else when it has rung out.</summary>
    public double Length { get; private set; }

    /// <exception cref="FormatException">The text is not a playable recipe.</exception>
    public static SoundRecipe Parse(string json)
    {
        try
        {
            var recipe = JsonConvert.DeserializeObject<SoundRecipe>(json, Strict) ?? new SoundRecipe();
            recipe.Arrange();
            return recipe;
        }
        catch (JsonException e)
        {
            throw new FormatException(e.Message, e);
        }
    }

    void Arrange()
    {
        foreach (var track in Tracks)
        {
            track.Arrange(Step, Swing);
        }

        if (Tracks.Count == 0 || Tracks.Any(track => track.Score.Count == 0))
        {
            throw new FormatException("A sound needs tracks, and every track needs notes.");
        }

        Length = Loop ? Tracks.Max(track => track.Length) : Tracks.Max(track => track.LastSound) + (Room > 0 ? RoomTail : 0);
    }
}

/// <summary>One instrument's line in a recipe; see <see cref="Notation"/> for how its notes are written.</summary>
sealed class RecipeTrack
{
    public string Instrument { get; init; } = "";

    public float Volume { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>How many of the recipe's steps one word of this track lasts.</summary>
    public double Steps { get; init; } = 1;

    public List<string> Notes { get; init; } = [];

    internal Timbre Timbre { get; private set; } = null!;

    internal List<Note> Score { get; private set; } = [];

    internal double Length { get; private set; }

    internal double LastSound => Score.Max(note => note.Start + Timbre.RingTime(note.Duration));

    internal void Arrange(double step, double swing)
    {
        Timbre = Instruments.Find(Instrument);
        (Score, Length) = Notation.Read(string.Join(' ', Notes), step * Steps, Steps == 1 ? swing : 0);
    }
}
