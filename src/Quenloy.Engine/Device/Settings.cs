using System.Collections.Immutable;
using System.Text.Json;

namespace Quenloy.Engine.Device;

/// <summary>Addresses, keys and ids by name. The shipped file declares and documents every entry; others only replace values.</summary>
public sealed class Settings
{
    public const string FileName = "settings.jsonc";

    static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    readonly ImmutableDictionary<string, string> _entries;

    Settings(ImmutableDictionary<string, string> entries) => _entries = entries;

    public static Settings Empty { get; } = new([]);

    public string this[string name] =>
        _entries.TryGetValue(name, out var value) ? value : throw new SettingsException($"There is no setting \"{name}\".");

    /// <summary>Reads the content folder's settings, and over them the entries of <paramref name="overridesFile"/>.</summary>
    public static Settings Load(string contentFolder, string? overridesFile = null)
    {
        var shipped = new Settings(Read(Path.Combine(contentFolder, FileName), known: null).ToImmutableDictionary());
        return overridesFile is null
            ? shipped
            : Read(overridesFile, shipped._entries).Aggregate(shipped, (all, entry) => all.With(entry.Key, entry.Value));
    }

    /// <summary>A copy with one value replaced. An unknown name is refused, since it is most likely a slip.</summary>
    public Settings With(string name, string value) => this[name] == value ? this : new Settings(_entries.SetItem(name, value));

    /// <summary>An entry that names a member of <typeparamref name="T"/>, in any case.</summary>
    public T Choice<T>(string name) where T : struct, Enum
    {
        var choices = Enum.GetNames<T>();
        return choices.Contains(this[name], StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(this[name], ignoreCase: true)
            : throw new SettingsException($"The setting \"{name}\" must be one of {string.Join(", ", choices)}, not \"{this[name]}\".");
    }

    /// <summary>The entries of a file, each of which must be one of <paramref name="known"/> when they are given.</summary>
    static Dictionary<string, string> Read(string file, IReadOnlyDictionary<string, string>? known)
    {
        if (Directory.Exists(file))
        {
            throw new SettingsException($"The settings file {file} is a folder, not a file.");
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file), Lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new SettingsException($"The settings file {file} must hold one JSON object.");
            }

            var entries = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // A name is looked at before its value, since a slip in the name is the likelier one.
                if (known is not null && !known.ContainsKey(entry.Name))
                {
                    throw new SettingsException($"There is no setting \"{entry.Name}\", which {file} names.");
                }

                entries[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                    ? entry.Value.GetString()!
                    : throw new SettingsException($"The setting \"{entry.Name}\" in {file} must be a text in quotes.");
            }

            return entries;
        }
        catch (JsonException failure)
        {
            throw new SettingsException($"The settings file {file} is not valid JSON (line {failure.LineNumber + 1}).");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"Cannot read the settings file {file}: {failure.Message}");
        }
    }
}
