using Newtonsoft.Json;

namespace Quenloy.Framework.Ui.Aliases;

/// <summary>The older localization layer: a list of aliases that can be edited in place.</summary>
/// <remarks>The game's own screens use the engine's table.</remarks>
public sealed class LocalizationManager
{
    public LocalizationManager()
    {
        OnLanguageSwitch += language => Log.Info($"Language switch to {language}");
        ImportLocale();
    }

    public event Action<SystemLanguage> OnLanguageSwitch;

    public static LocalizationManager Instance => Runtime.Current.Local<LocalizationManager>();

    public LocalizationAliases Aliases { get; private set; } = [];

    /// <summary>A change imports that language's file before anyone is told.</summary>
    public SystemLanguage Language
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ImportLocale();
                OnLanguageSwitch(value);
            }
        }
    } = SystemLanguage.Russian;

    public string PathToLocaleFile => $"Localization/{Language}";

    /// <summary>Where an authoring project keeps the file, relative to its folder.</summary>
    public string FullPath => $"Assets/Resources/{PathToLocaleFile}.txt";

    public string GetText(string alias) => TryGetText(alias, out var text) ? text : "error_" + alias;

    public bool TryGetText(string alias, out string text)
    {
        text = Aliases[alias] ?? "";
        return Aliases.ContainsKey(alias);
    }

    public bool CheckAddEnable(string? alias, string? text) =>
        !string.IsNullOrEmpty(alias) && !string.IsNullOrEmpty(text) && !Aliases.ContainsKey(alias) && !Aliases.ContainsValue(text);

    public bool TryAddAlias(string alias, string text)
    {
        var allowed = CheckAddEnable(alias, text);
        if (allowed)
        {
            Aliases.Add(alias, text);
        }

        return allowed;
    }

    public void Edit(string oldAlias, string newAlias, string text)
    {
        if (oldAlias == newAlias)
        {
            Aliases[oldAlias] = text;
        }
        else
        {
            Aliases.Remove(oldAlias);
            Aliases.Add(newAlias, text);
        }
    }

    public void ImportLocale()
    {
        if (Resources.Load<TextAsset>(PathToLocaleFile) is not { } file)
        {
            Log.Error($"File {PathToLocaleFile} not exist ! Create new if in editor.");
            return;
        }

        Log.Info($"Import Locale from path {PathToLocaleFile} OK!");
        Aliases = JsonConvert.DeserializeObject<LocalizationAliases>(file.Text) ?? [];
    }

    /// <summary>Starts an empty file for the language in the authoring project that is the working directory.</summary>
    public void CreateLocaleFile()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FullPath)!);
        File.WriteAllText(FullPath, "{}");
    }

    /// <summary>Does nothing: resources cannot be written while the game runs.</summary>
    public void SaveLocale() { }
}
