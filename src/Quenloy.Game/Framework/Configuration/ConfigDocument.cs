using Newtonsoft.Json;

namespace Quenloy.Framework.Configuration;

/// <summary>A configuration document by name, with the class it is read into and the settings it is read with.</summary>
public abstract class ConfigDocument(string name, JsonSerializerSettings? settings)
{
    public string Name { get; } = name;

    public JsonSerializerSettings? Settings { get; } = settings;

    /// <summary>Reads the document's text into its class; a text that does not fit the class throws a <see cref="JsonException"/>.</summary>
    public abstract object? Read(string text);
}

/// <inheritdoc cref="ConfigDocument"/>
public sealed class ConfigDocument<T>(string name, JsonSerializerSettings? settings = null) : ConfigDocument(name, settings)
    where T : class
{
    public override object? Read(string text) => DocumentJson.Parse<T>(text, Settings);
}
