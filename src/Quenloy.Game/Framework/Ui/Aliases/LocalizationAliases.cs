/*
 * Holds alias and text pairs in a list that is searched from the front, and is both edited in
 * place and read from JSON. The class is enumerable, which Json.NET would by default treat as an
 * array; the attributes make it an object with the one member _pairs.
 */
using System.Collections;
using Newtonsoft.Json;

namespace Quenloy.Framework.Ui.Aliases;

/// <summary>An alias and its text.</summary>
public sealed class LocalizationPairInfo
{
    public string? Alias;
    public string? Text;
}

/// <summary>The pairs of one language, in order. An alias may stand twice; the first counts.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class LocalizationAliases : IEnumerable<LocalizationPairInfo>
{
    [JsonProperty]
    readonly List<LocalizationPairInfo> _pairs = [];

    public string? this[string alias]
    {
        // Null comes back both for an unknown alias and for a pair whose text is null; ContainsKey
        // tells them apart.
        get => Find(alias)?.Text;
        set
        {
            if (Find(alias) is { } pair)
            {
                pair.Text = value;
            }
            else
            {
                Add(alias, value);
            }
        }
    }

    public void Add(string key, string? value) => _pairs.Add(new LocalizationPairInfo { Alias = key, Text = value });

    public bool ContainsKey(string alias) => Find(alias) is not null;

    public bool ContainsValue(string text) => _pairs.Exists(pair => pair.Text == text);

    /// <summary>
    /// Only the first match goes, so a later pair with the same alias then becomes the one found.
    /// </summary>
    public void Remove(string alias) => _pairs.Remove(Find(alias)!);

    public IEnumerator<LocalizationPairInfo> GetEnumerator() => _pairs.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    LocalizationPairInfo? Find(string alias) => _pairs.Find(pair => pair.Alias == alias);
}
