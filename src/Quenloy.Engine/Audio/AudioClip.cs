using Quenloy.Engine.Audio.Synthesis;

namespace Quenloy.Engine.Audio;

/// <summary>A sound from <c>content/sounds</c>. It is synthesized only when there is an output to hear it on.</summary>
public sealed class AudioClip
{
    readonly SoundRecipe _recipe;
    Task? _rendering;
    volatile short[]? _samples;

    internal AudioClip(string name, SoundRecipe recipe)
    {
        Name = name;
        _recipe = recipe;
    }

    public string Name { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)_recipe.Length;

    /// <summary>Interleaved stereo, or null until the synthesizer has finished.</summary>
    internal short[]? Samples => _samples;

    /// <summary>The bytes of the samples that this game's clips hold.</summary>
    public static long SynthesizedBytes =>
        Runtime.Current.Local<Dictionary<string, AudioClip?>>().Values.Sum(clip => (long?)clip?._samples?.Length * sizeof(short) ?? 0);

    /// <summary>The clip of <c>sounds/NAME.json</c>; a missing or broken recipe logs an error and gives null.</summary>
    public static AudioClip? Load(string name)
    {
        var clips = Runtime.Current.Local<Dictionary<string, AudioClip?>>();
        if (!clips.TryGetValue(name, out var clip))
        {
            clips[name] = clip = Read(name);
        }

        // Layouts load their clips ahead of use, which is the time to have them ready.
        if (SoundMixer.Current.IsConnected)
        {
            clip?.Render();
        }

        return clip;
    }

    public override string ToString() => Name;

    internal Task Render() => _rendering ??= Task.Run(() => _samples = Synthesizer.Render(_recipe));

    static AudioClip? Read(string name)
    {
        if (ContentFolder.ReadText($"sounds/{name}.json") is not { } json)
        {
            Log.Error($"The sound \"{name}\" is missing.");
            return null;
        }

        try
        {
            return new AudioClip(name, SoundRecipe.Parse(json));
        }
        catch (FormatException e)
        {
            Log.Error($"The sound \"{name}\" cannot be played: {e.Message}");
            return null;
        }
    }
}
