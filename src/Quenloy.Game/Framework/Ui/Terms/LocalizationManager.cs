/*
 * Holds the terms of the current language and switches between languages. A change loads a text,
 * from the data folder if asked and from the resources if that yields nothing, has the container
 * parse it, then records the language and raises the event. The table and the event's handlers
 * live in a State fetched through the current Runtime at each access, so a handler has to be
 * removed under the Runtime it was added in. Changing the language does not save it;
 * SaveCurrentLanguage does that separately.
 */
using System.Globalization;

namespace Quenloy.Framework.Ui.Terms;

/// <summary>Terms from one JSON text a language, which the data folder can override.</summary>
/// <remarks>The game's own screens use the engine's table.</remarks>
public static class LocalizationManager
{
    public const string PlayerPrefLanguageKey = "CurrentLanguage";
    public const string LocalizationDataPath = "Localization/{0}";
    public const string LocalizationFileWithExtension = "Localization/{0}.txt";

    // A language's every term is a few hundred kilobytes at most.
    const long MaxExternalBytes = 8 << 20;

    public static event Action OnLanguageChanged
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    public static LocalizationContainer CurrentLocalization => Current.Table;

    static State Current => Runtime.Current.Local<State>();

    public static void Initialize() => ChangeLanguage(LoadSavedLanguage(), useExternalStore: false);

    /// <summary>
    /// With no saved name the system's language is used; a name that does not parse gives the
    /// enum's zero value.
    /// </summary>
    public static SystemLanguage LoadSavedLanguage()
    {
        var name = Preferences.GetString(PlayerPrefLanguageKey, $"{SystemLanguages.Current}");
        return Enum.TryParse(name, out SystemLanguage saved) ? saved : default;
    }

    public static void SaveCurrentLanguage(SystemLanguage language) => Preferences.SetString(PlayerPrefLanguageKey, $"{language}");

    /// <summary>Starts the change and returns; the event tells when it is done. A language without a text gives way to English.</summary>
    public static void ChangeLanguage(SystemLanguage language, bool useExternalStore) => Change(language, useExternalStore).Forget();

    public static SystemLanguage GetCurrentLanguage() => CurrentLocalization.CurrentLanguage;

    public static string GetTerm(string? key, params object[] args) => CurrentLocalization.GetTerm(key, args);

    public static async Task<string?> LoadAsyncLocalizationFile(SystemLanguage language, bool useExternalStore) =>
        useExternalStore && await LoadAsyncLocalizationExternalFile(language) is { Length: > 0 } text
            ? text
            : await LoadAsyncLocalizationResourceFile(language);

    public static async Task<string?> LoadAsyncLocalizationExternalFile(SystemLanguage language)
    {
        // For English this ends in "Localization/English.txt", while the resource path is
        // "Localization/English", without an extension.
        var path = Path.Combine(Application.DataFolder, PathOf(LocalizationFileWithExtension, language));
        string? text = null;
        await Application.RunInBackground(() => text = DataFile.ReadText(path, MaxExternalBytes, setAside: false));
        return text;
    }

    public static async Task<string?> LoadAsyncLocalizationResourceFile(SystemLanguage language) =>
        (await new ResourcesLoadAsyncAwaiter(PathOf(LocalizationDataPath, language)).GetValue())?.Text;

    static string PathOf(string format, SystemLanguage language) => string.Format(CultureInfo.InvariantCulture, format, language);

    static async Task Change(SystemLanguage language, bool useExternalStore)
    {
        // This also ends a fallback: if English is already loaded, asking for a language without a
        // text changes nothing and raises no event.
        if (language == GetCurrentLanguage())
        {
            return;
        }

        if (await LoadAsyncLocalizationFile(language, useExternalStore) is { Length: > 0 } text)
        {
            // Parse empties the table before it waits for the worker. Until the callback runs,
            // lookups return error texts and CurrentLanguage still names the previous language; if
            // parsing fails, the callback does not run.
            await CurrentLocalization.Parse(text, () =>
            {
                // Set before the event is raised, so that handlers asking for the current language
                // get the new one.
                CurrentLocalization.CurrentLanguage = language;
                Current.Changed?.Invoke();
            });
        }
        else if (language == SystemLanguage.English)
        {
            // Stops the fallback here, as falling back to English once more would repeat the same
            // failed load.
            throw new FileNotFoundException("Default Localization does not exist");
        }
        else
        {
            await Change(SystemLanguage.English, useExternalStore);
        }
    }

    sealed class State
    {
        public LocalizationContainer Table { get; } = new();

        public Action? Changed { get; set; }
    }
}
