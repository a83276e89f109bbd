using System.Collections.Concurrent;
using System.Globalization;
using Newtonsoft.Json;

namespace Quenloy.Engine.Text;

/// <summary>The table of terms ("Category/Name") in the player's language, with English behind it.</summary>
public static class Localization
{
    public const string Fallback = "en";

    const string Folder = "text";
    const string PreferenceKey = "LanguageCode";

    static readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, string>> Tables = new();

    /// <summary>The codes of the languages that have a folder of terms.</summary>
    public static IReadOnlyList<string> Languages =>
        [.. ContentFolder.List(Folder, ".json").Select(file => file.Split('/')[0]).Distinct()];

    /// <summary>The current language's code. A change is remembered and reaches every open screen at once.</summary>
    public static string Language
    {
        get => Current.Code;
        set
        {
            if (value != Current.Code && Languages.Contains(value))
            {
                Current.Use(value);
                Preferences.SetString(PreferenceKey, value);
                Runtime.Current.Broadcast(component => component.OnLanguageChanged());
            }
        }
    }

    static State Current => Runtime.Current.Local<State>();

    public static bool HasTerm(string term) => Find(term) is not null;

    /// <summary>The term's text. A term that no table has is logged as an error and shown as it is.</summary>
    public static string Translate(string term)
    {
        if (Find(term) is { } text)
        {
            return text;
        }

        Log.Error($"Missing term '{term}'.");
        return term;
    }

    /// <summary>The term's text with its numbered placeholders filled.</summary>
    public static string Translate(string term, params object?[] arguments) =>
        arguments.Length == 0 ? Translate(term) : string.Format(CultureInfo.InvariantCulture, Translate(term), arguments);

    /// <summary>Every term of one language.</summary>
    public static IReadOnlyDictionary<string, string> TableOf(string language) =>
        Tables.GetOrAdd(ContentFolder.PathOf($"{Folder}/{language}"), static (_, code) => Read(code), language);

    static string? Find(string term) => Current.Table.GetValueOrDefault(term) ?? TableOf(Fallback).GetValueOrDefault(term);

    static Dictionary<string, string> Read(string language)
    {
        var table = new Dictionary<string, string>();
        foreach (var file in TextAsset.LoadAll($"{Folder}/{language}"))
        {
            try
            {
                foreach (var (term, text) in JsonConvert.DeserializeObject<Dictionary<string, string>>(file.Text) ?? [])
                {
                    table[term] = text;
                }
            }
            catch (JsonException failure)
            {
                // The start has said so, by the file's name; the rest of the language's terms still serve.
                Log.Warning($"The terms of {Folder}/{language}/{file.Name}.json cannot be read: {failure.Message}");
            }
        }

        return table;
    }

    sealed class State
    {
        public State()
        {
            string[] wishes = [Preferences.GetString(PreferenceKey), Runtime.Current.Device.SystemLanguage];
            Use(wishes.Intersect(Languages).FirstOrDefault(Fallback));
        }

        public string Code { get; private set; } = Fallback;

        public IReadOnlyDictionary<string, string> Table { get; private set; } = null!;

        public void Use(string code) => (Code, Table) = (code, TableOf(code));
    }
}
