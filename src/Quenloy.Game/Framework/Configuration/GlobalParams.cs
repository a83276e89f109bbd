/*
 * Keeps values of mixed types under string keys, and leaves it to the reader to ask for the right
 * type.
 */
namespace Quenloy.Framework.Configuration;

/// <summary>A bag of named parameters.</summary>
public sealed class GlobalParams
{
    public const string ConfigPath = "GlobalParams.json";

    readonly Dictionary<string, object?> _values;

    public GlobalParams() => _values = [];

    /// <summary>
    /// Copies the entries but not the objects they refer to, which both bags then share.
    /// </summary>
    public GlobalParams(GlobalParams other) => _values = new(other._values);

    public int Count => _values.Count;

    /// <summary>
    /// Null stands alike for a missing key, a stored null and a value of another type.
    /// </summary>
    public T? Get<T>(string key) where T : class => _values.GetValueOrDefault(key) as T;

    public void Set(string key, object? value) => _values[key] = value;

    public void Remove(string key) => _values.Remove(key);

    public void Clear() => _values.Clear();

    public IEnumerable<KeyValuePair<string, object?>> GetAll() => _values;
}
