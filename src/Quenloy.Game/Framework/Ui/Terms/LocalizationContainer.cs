using System.Globalization;
using Newtonsoft.Json;

namespace Quenloy.Framework.Ui.Terms;

/// <summary>The terms of one language.</summary>
public sealed class LocalizationContainer
{
    public const string ErrorTemplate = "_err : {0}";

    Dictionary<string, string> _dictionary = [];

    public SystemLanguage CurrentLanguage { get; set; } = SystemLanguage.Unknown;

    /// <summary>Empties the table at once and fills it from the text, which a worker parses.</summary>
    public async Task Parse(string json, Action? callback)
    {
        _dictionary = [];
        Dictionary<string, string>? parsed = null;
        await Application.RunInBackground(() => parsed = JsonConvert.DeserializeObject<Dictionary<string, string>>(json));
        _dictionary = parsed ?? throw new JsonSerializationException("The text holds no terms.");
        callback?.Invoke();
    }

    public string GetTerm(string? key, params object[] args)
    {
        if (string.IsNullOrEmpty(key))
        {
            return Fill(ErrorTemplate, "");
        }

        return args.Length == 0 ? TryGetTerm(key) : Fill(TryGetTerm(key), args);
    }

    /// <summary>The term's text, or an error text that names the key.</summary>
    public string TryGetTerm(string key) => _dictionary.GetValueOrDefault(key) ?? Fill(ErrorTemplate, key);

    static string Fill(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
