using Newtonsoft.Json;

namespace Quenloy.Framework.Configuration;

/// <summary>Keeps the configuration documents in the data folder and reads them by name.</summary>
public sealed class ConfigManager(string defaultConfigPath) : IGameManager
{
    public const string ManifestAlias = "manifest";
    public const string ConfigExtension = ".json";

    readonly JsonSerializerSettings _deserializeSettings = new() { DefaultValueHandling = DefaultValueHandling.Populate };
    string _serverUrl = "";

    /// <summary>Replaces the local documents with the shipped ones.</summary>
    public async Task Init()
    {
        var shipped = await ResourceLoadTask<DefaultConfig>.LoadAsync(defaultConfigPath);
        Install(shipped ?? throw new FileNotFoundException($"There is no configuration at '{defaultConfigPath}'."));
    }

    /// <summary>Parses a document; null when it is missing or empty.</summary>
    public T? TryGetConfig<T>(string configName, JsonSerializerSettings? settings = null) where T : class =>
        GetLocalConfig(configName) is { Length: > 0 } text ? DocumentJson.Parse<T>(text, settings) : null;

    public string? GetLocalConfig(string configName)
    {
        var path = PathOf(configName);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public void SetLocalConfig(string configName, string content) => File.WriteAllText(PathOf(configName), content);

    public Manifest? GetLocalManifest() => TryGetConfig<Manifest>(ManifestAlias, _deserializeSettings);

    /// <summary>Downloads every document that the remote manifest has in a newer version.</summary>
    public void CheckConfigs(Manifest? local, Manifest remote)
    {
        foreach (var offered in remote.configs)
        {
            var installed = local?.configs.FirstOrDefault(config => config.name == offered.name);
            if (installed is null || installed.version < offered.version)
            {
                UpdateLocalConfig(offered.name);
            }
        }
    }

    /// <summary>Replaces a document with the remote one. A failed download leaves it as it was.</summary>
    public void UpdateLocalConfig(string configName)
    {
        if (!IsPlainName(configName))
        {
            Log.Warning($"[ConfigManager] '{configName}' is not a document name.");
        }
        else if (GetURLContent(configName) is { Length: > 0 } content)
        {
            SetLocalConfig(configName, content);
        }
    }

    /// <summary>Downloads a document, blocking; the empty text when that fails.</summary>
    public string GetURLContent(string name)
    {
        try
        {
            using var client = new HttpClient();
            using var request = new HttpRequestMessage(HttpMethod.Get, $"{_serverUrl.TrimEnd('/')}/{name}{ConfigExtension}");
            using var response = client.Send(request).EnsureSuccessStatusCode();
            using var reader = new StreamReader(response.Content.ReadAsStream());
            return reader.ReadToEnd();
        }
        catch (Exception exception)
        {
            Log.Error("[ConfigManager] GetURLContent Exception. Message : " + exception.Message);
            return "";
        }
    }

    internal void Install(DefaultConfig shipped)
    {
        _serverUrl = shipped.remoteConfigAddress;
        Directory.CreateDirectory(Application.DataFolder);
        SetLocalConfig(ManifestAlias, shipped.manifest.Text);
        foreach (var (name, text) in shipped.defaultConfigs)
        {
            SetLocalConfig(name, text);
        }
    }

    static bool IsPlainName(string? name) =>
        !name.IsNullOrEmpty() && name.All(character => char.IsAsciiLetterOrDigit(character) || character is '_' or '-');

    static string PathOf(string configName) => Path.Combine(Application.DataFolder, configName + ConfigExtension);
}
