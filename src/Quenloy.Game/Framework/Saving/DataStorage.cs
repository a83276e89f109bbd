using System.Diagnostics.CodeAnalysis;

namespace Quenloy.Framework.Saving;

/// <summary>Small saved values under string keys. Records are live: a change made in place is saved too.</summary>
[Stored("GamesCore.DataStorage")]
public sealed class DataStorage : IGameManager, ISaveable
{
    readonly Dictionary<string, object?> _data = [];

    [NonSerialized]
    readonly HashSet<string> _putSinceLoad = [];

    public void PutData(string key, object? value)
    {
        _data[key] = value;
        _putSinceLoad.Add(key);
    }

    /// <summary>Reads a value as the type it was stored with; a missing key stays missing.</summary>
    public bool TryGetData<T>(string key, [MaybeNullWhen(false)] out T data)
    {
        var found = _data.TryGetValue(key, out var value);
        try
        {
            data = found ? (T)value! : default;
            return found;
        }
        catch (Exception failure) when ((failure is InvalidCastException or NullReferenceException) && !_putSinceLoad.Contains(key))
        {
            // In what this run has put, the wrong type is a bug. In what came from the file it is damage, which must not stop every start.
            Log.Warning($"The saved value of '{key}' is no {typeof(T).Name} and is dropped.");
            _data.Remove(key);
            data = default;
            return false;
        }
    }

    /// <summary>Reads a value; a missing key is created with <paramref name="defaultValue"/>.</summary>
    public T TryGetData<T>(string key, T defaultValue)
    {
        if (TryGetData<T>(key, out var data))
        {
            return data;
        }

        PutData(key, defaultValue);
        return defaultValue;
    }

    /// <summary>Forgets a value.</summary>
    public void Remove(string key) => _data.Remove(key);

    /// <summary>The keys of a family of records, as a copy that may be changed while it is read.</summary>
    public string[] KeysStartingWith(string prefix) => [.. _data.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))];

    public object GetSaveContainer() => this;
}
