/*
 * Builds the shipped configuration from the text assets under a path, and writes a manifest naming
 * each of them, which ConfigManager installs beside the documents.
 */
using Newtonsoft.Json;

namespace Quenloy.Framework.Configuration;

/// <summary>The configuration that ships with the game: every document of one content folder.</summary>
public sealed class DefaultConfig : IContentAsset<DefaultConfig>
{
    /// <summary>
    /// ConfigManager.CheckConfigs downloads only what is newer, so against this manifest a remote
    /// document needs version 2 or more.
    /// </summary>
    const int ShippedVersion = 1;

    public string remoteConfigAddress = "";
    public required TextAsset manifest;
    public required TextAsset[] defaultConfigs;

    public static DefaultConfig? Find(string path)
    {
        var documents = TextAsset.LoadAll(path);
        var manifest = new Manifest
        {
            configs = [.. documents.Select(document => new Manifest.ConfigInfo { name = document.Name, version = ShippedVersion })],
        };
        // A path without documents gives null, not a configuration with an empty manifest.
        return documents.Count == 0 ? null : new DefaultConfig
        {
            manifest = new TextAsset(ConfigManager.ManifestAlias, JsonConvert.SerializeObject(manifest)),
            defaultConfigs = [.. documents],
        };
    }
}
