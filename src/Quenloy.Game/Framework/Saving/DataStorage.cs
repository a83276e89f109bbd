using System.Diagnostics.CodeAnalysis;

namespace Quenloy.Framework.Saving;

/// <summary>Small saved values under string keys. Records are live: a change made in place is saved too.</summary>
[Stored("GamesCore.DataStorage")]
public sealed class DataStorage : IGameManager, ISaveable
{
    readonly Dictionary<string, object?> _data = [];

    public void PutData(string key, object? value) => _data[key] = value;

    /// <summary>Reads a value as the type it was stored with; a missing key stays missing.</summary>
    public bool TryGetData<T>(string key, [MaybeNullWhen(false)] out T data)
    {
        var found = _data.TryGetValue(key, out var value);
        data = found ? (T)value! : default;
        return found;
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

    /// <summary>For tools that edit a save; the game itself only ever replaces values.</summary>
    public void Remove(string key) => _data.Remove(key);

    public object GetSaveContainer() => this;
}
