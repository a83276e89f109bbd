/*
 * Maps the instrument names written in recipes to the timbres that play them. While a recipe is
 * parsed, each track looks its name up once and keeps the timbre, which later gives the track's
 * ring time and renders its notes. Tracks that name the same instrument share one object, and
 * clips are rendered on pool threads, so a timbre must hold no state that changes between notes.
 */
namespace Quenloy.Engine.Audio.Synthesis;

/// <summary>The instruments that a recipe can name.</summary>
static class Instruments
{
    /// <summary>
    /// An overtone is a multiple of the pitch, a level, and the seconds in which it falls to 1/e.
    /// In "marimba", the sine at four times the pitch starts at 0.28 and is down to about 0.10
    /// after 0.04 seconds. Without a decay, as in "pad", the level holds until the envelope ends
    /// it. Ratios just off a whole number beat slowly: 1.003 against 1 at 440 Hz gives about 1.3
    /// beats a second. Names are matched with their case.
    /// </summary>
    static readonly Dictionary<string, Timbre> ByName = new()
    {
        // Struck and plucked.
        ["marimba"] = new(new(1, 1, 0.2f), new(4, 0.28f, 0.04f), new(9.9f, 0.06f, 0.012f)) { Release = 0.25f },
        ["vibes"] = new(new(1, 1, 0.9f), new(1.003f, 0.25f, 0.9f), new(4, 0.16f, 0.16f), new(10, 0.03f, 0.03f))
        {
            Attack = 0.004f,
            Release = 0.6f,
        },
        ["bell"] = new(new(1, 1, 0.35f), new(2, 0.25f, 0.2f), new(3, 0.14f, 0.1f), new(5.4f, 0.07f, 0.04f)) { Release = 0.5f },
        ["coin"] = new(new(1, 1, 0.09f), new(2.01f, 0.35f, 0.06f), new(2.76f, 0.3f, 0.04f), new(5.4f, 0.12f, 0.015f))
        {
            Attack = 0.001f,
            Release = 0.18f,
        },
        ["keys"] = new(new(1, 1, 1.1f), new(2, 0.32f, 0.55f), new(3, 0.1f, 0.3f), new(4, 0.04f, 0.2f), new(7, 0.03f, 0.04f))
        {
            Attack = 0.006f,
            Release = 0.25f,
        },
        ["harp"] = new(new(1, 1, 0.5f), new(2, 0.45f, 0.22f), new(3, 0.2f, 0.12f), new(4, 0.1f, 0.07f), new(5, 0.04f, 0.04f))
        {
            Release = 0.45f,
        },
        ["pluck"] = new(new(1, 1, 0.11f), new(2, 0.6f, 0.07f), new(3, 0.35f, 0.05f), new(4, 0.2f, 0.03f), new(5, 0.1f, 0.02f))
        {
            Attack = 0.004f,
            Release = 0.12f,
        },
        ["bass"] = new(new(1, 1, 0.7f), new(2, 0.55f, 0.4f), new(3, 0.24f, 0.22f), new(4, 0.1f, 0.1f), new(5, 0.04f, 0.06f))
        {
            Attack = 0.008f,
            Release = 0.09f,
        },

        // Blown and bowed.
        ["flute"] = new(new(1, 1, 4), new(2, 0.16f, 4), new(3, 0.06f, 4))
        {
            Attack = 0.045f,
            Release = 0.14f,
            Vibrato = 0.004f,
            Noise = new(2, 0.04f, 0.3f),
        },
        ["clarinet"] = new(new(1, 1, 3), new(2, 0.05f, 3), new(3, 0.42f, 2), new(5, 0.16f, 1), new(7, 0.05f, 0.6f))
        {
            Attack = 0.022f,
            Release = 0.08f,
            Vibrato = 0.002f,
        },
        ["brass"] = new(new(1, 1, 2), new(2, 0.7f, 1.4f), new(3, 0.42f, 1), new(4, 0.24f, 0.7f), new(5, 0.12f, 0.5f))
        {
            Attack = 0.025f,
            Release = 0.14f,
            Vibrato = 0.004f,
            Drop = -0.03f,
        },
        ["pad"] = new(new(1, 1), new(1.004f, 0.45f), new(1.997f, 0.25f), new(3.006f, 0.08f)) { Attack = 0.6f, Release = 0.9f },

        // Drums and noises.
        ["bubble"] = new(new(1, 1, 0.12f), new(2, 0.1f, 0.05f)) { Attack = 0.004f, Release = 0.04f },
        ["wood"] = new(new(1, 1, 0.018f), new(2.6f, 0.4f, 0.008f)) { Attack = 0.001f, Release = 0.03f, Noise = new(3, 0.4f, 0.004f) },
        ["drum"] = new(new(1, 1, 0.08f), new(2.3f, 0.3f, 0.03f)) { Release = 0.15f, Drop = 0.9f, Noise = new(8, 0.15f, 0.01f) },
        ["snap"] = new() { Attack = 0.001f, Release = 0.04f, Noise = new(1, 1, 0.016f) },
        ["brush"] = new() { Attack = 0.012f, Release = 0.06f, Noise = new(1, 1, 0.05f) },
        ["cymbal"] = new() { Attack = 0.004f, Release = 0.6f, Noise = new(1, 1, 0.4f) },
        ["wind"] = new() { Swells = true, Noise = new(1, 1) },
    };

    /// <summary>
    /// An unknown name fails while the recipe is parsed, not later in the rendering task. AudioClip
    /// catches the FormatException, logs its message and gives no clip.
    /// </summary>
    public static Timbre Find(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new FormatException($"There is no instrument \"{name}\".");
}
