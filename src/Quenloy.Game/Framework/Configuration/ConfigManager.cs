using System.Text;
using Newtonsoft.Json;

namespace Quenloy.Framework.Configuration;

/// <summary>
/// Reads the configuration documents by name. The shipped ones are read from memory; their copies in the data folder
/// are for whoever looks there, so a copy that cannot be written (a full disk) costs nothing but a warning.
/// </summary>
public sealed class ConfigManager(string defaultConfigPath) : IGameManager
{
    public const string ManifestAlias = "manifest";
    public const string ConfigExtension = ".json";

    // The largest shipped document is a few kilobytes.
    const long MaxCopyBytes = 4 << 20;

    // A download blocks its caller, so it gets as long as the slowest of the game's other requests and no more.
    static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(5);

    readonly JsonSerializerSettings _deserializeSettings = new() { DefaultValueHandling = DefaultValueHandling.Populate };
    readonly Dictionary<string, string> _documents = [];
    readonly HashSet<string> _shipped = [];
    string _serverUrl = "";

    /// <summary>Takes the shipped documents, and puts back any copy in the data folder that differs from them.</summary>
    public async Task Init()
    {
        var shipped = await ResourceLoadTask<DefaultConfig>.LoadAsync(defaultConfigPath);
        Install(shipped ?? throw new FileNotFoundException($"There is no configuration at '{defaultConfigPath}'."));
    }

    /// <summary>Parses a document; null when it is missing or empty. A document that does not parse is named in the error.</summary>
    public T? TryGetConfig<T>(string configName, JsonSerializerSettings? settings = null) where T : class
    {
        if (GetLocalConfig(configName) is not { Length: > 0 } text)
        {
            return null;
        }

        try
        {
            return DocumentJson.Parse<T>(text, settings);
        }
        catch (JsonException failure) when (_shipped.Contains(configName))
        {
            throw new DamagedContentException($"{defaultConfigPath}/{configName}{ConfigExtension}", failure.Message, failure);
        }
        catch (JsonException failure)
        {
            throw new JsonSerializationException($"The configuration document {configName} cannot be read: {failure.Message}", failure);
        }
    }

    /// <inheritdoc cref="TryGetConfig{T}(string, JsonSerializerSettings?)"/>
    public T? TryGetConfig<T>(ConfigDocument<T> document) where T : class => TryGetConfig<T>(document.Name, document.Settings);

    /// <summary>The document's text: the one held since it was shipped or set, else its file; null when there is neither.</summary>
    public string? GetLocalConfig(string configName)
    {
        if (_documents.TryGetValue(configName, out var text))
        {
            return text;
        }

        return DataFile.ReadText(PathOf(configName), MaxCopyBytes, setAside: false);
    }

    /// <summary>Replaces a document, and its copy whole; the copy's failure is the caller's.</summary>
    public void SetLocalConfig(string configName, string content)
    {
        _documents[configName] = content;
        _shipped.Remove(configName);
        DataFile.WriteAtomically(PathOf(configName), content);
    }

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
            using var client = Application.CreateHttpClient(DownloadTimeout);
            using var request = new HttpRequestMessage(HttpMethod.Get, $"{_serverUrl.TrimEnd('/')}/{name}{ConfigExtension}");
            using var response = client.Send(request).EnsureSuccessStatusCode();
            using var reader = new StreamReader(response.Content.ReadAsStream());
            return reader.ReadToEnd();
        }
        catch (Exception exception)
        {
            Log.Error("[ConfigManager] GetURLContent Exception. Message : " + Log.Quote(exception.Message));
            return "";
        }
    }

    internal void Install(DefaultConfig shipped)
    {
        _serverUrl = shipped.remoteConfigAddress;
        _documents[ManifestAlias] = shipped.manifest.Text;
        foreach (var (name, text) in shipped.defaultConfigs)
        {
            _documents[name] = text;
            _shipped.Add(name);
        }

        foreach (var (name, text) in _documents)
        {
            try
            {
                PutCopy(name, text);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The rest would fail the same way, and nothing reads them.
                Log.Warning($"[ConfigManager] The configuration could not be copied to the data folder ({failure.Message}); the game goes on with the shipped one.");
                return;
            }
        }
    }

    // Most starts find every copy as it was shipped, and write nothing. What is not a plain copy of the right length is
    // not read at all; the write sets it aside.
    static void PutCopy(string name, string text)
    {
        var path = PathOf(name);
        var bytes = Encoding.UTF8.GetBytes(text);
        var copy = new FileInfo(path);
        var isPlainCopy = copy is { Exists: true, LinkTarget: null } && copy.Length == bytes.Length;
        if (!isPlainCopy || DataFile.ReadBytes(path, bytes.Length, setAside: false) is not { } kept || !kept.AsSpan().SequenceEqual(bytes))
        {
            DataFile.WriteAtomically(path, bytes);
        }
    }

    static bool IsPlainName(string? name) =>
        !name.IsNullOrEmpty() && name.All(character => char.IsAsciiLetterOrDigit(character) || character is '_' or '-');

    static string PathOf(string configName) => Path.Combine(Application.DataFolder, configName + ConfigExtension);
}
