using Newtonsoft.Json;

namespace Quenloy.Framework;

/// <summary>A record that travels as a JSON object of its public fields.</summary>
public class BaseDTO
{
    /// <summary>Maps a JSON object onto a new record of any class, by field name.</summary>
    /// <exception cref="JsonException">The text is not such an object.</exception>
    public static T FromJson<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json) ?? throw new JsonSerializationException($"The text holds no {typeof(T).Name}.");

    public string ToJson() => JsonConvert.SerializeObject(this);
}
