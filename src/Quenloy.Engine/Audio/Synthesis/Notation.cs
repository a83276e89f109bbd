namespace Quenloy.Engine.Audio.Synthesis;

/// <summary>One note of a track: times in seconds, pitches in hertz.</summary>
readonly record struct Note(double Start, double Duration, float Pitch, float EndPitch, float Strength);

/// <summary>
/// Reads note strings. Each word lasts one step: <c>C5</c> or <c>Bb3</c> is a note, <c>C4+E4+G4</c> a chord, <c>C4>G5</c>
/// a glide, <c>(C5)</c> a soft note, <c>-</c> holds the word before and <c>.</c> is a rest. Bar lines are only for the eye.
/// </summary>
static class Notation
{
    const float SoftStrength = 0.5f;
    const string Semitones = "C.D.EF.G.A.B";
    const float ConcertPitch = 440;
    const int ConcertKey = 4 * 12 + 9;

    public static (List<Note> Notes, double Length) Read(string text, double step, double swing)
    {
        var words = text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        var notes = new List<Note>();
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-")
            {
                continue;
            }

            var held = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            var start = (i + i % 2 * swing) * step;
            var strength = words[i].StartsWith('(') ? SoftStrength : 1;
            foreach (var tone in words[i].Trim('(', ')').Split('+'))
            {
                var glide = tone.Split('>');
                notes.Add(new Note(start, held * step, Pitch(glide[0]), Pitch(glide[^1]), strength));
            }
        }

        return (notes, words.Length * step);
    }

    static float Pitch(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '9'])
        {
            throw new FormatException($"\"{name}\" is not a note.");
        }

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var key = (name[^1] - '0') * 12 + Semitones.IndexOf(name[0]) + accidental;
        return ConcertPitch * MathF.Pow(2, (key - ConcertKey) / 12f);
    }
}
