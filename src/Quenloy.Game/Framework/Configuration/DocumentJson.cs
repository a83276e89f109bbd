using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Quenloy.Framework.Configuration;

/// <summary>Reads JSON documents, in which "$type" can only ever name a <see cref="DocumentTypeAttribute"/> class.</summary>
public static class DocumentJson
{
    static readonly DeclaredTypesBinder Binder = new();

    /// <summary>For documents whose objects name their own class in "$type".</summary>
    public static JsonSerializerSettings Polymorphic { get; } = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        DefaultValueHandling = DefaultValueHandling.Ignore,
        SerializationBinder = Binder,
    };

    public static T? Parse<T>(string text, JsonSerializerSettings? settings = null)
    {
        var serializer = JsonSerializer.Create(settings);
        serializer.SerializationBinder = Binder;
        serializer.CheckAdditionalContent = true;
        using var reader = new JsonTextReader(new StringReader(text));
        return serializer.Deserialize<T>(reader);
    }

    sealed class DeclaredTypesBinder : ISerializationBinder
    {
        readonly Lazy<Dictionary<string, Type>> _types = new(() =>
            typeof(DocumentJson).Assembly.GetTypes().Where(type => type.IsDefined(typeof(DocumentTypeAttribute))).ToDictionary(NameOf));

        public Type BindToType(string? assemblyName, string typeName) =>
            _types.Value.GetValueOrDefault(typeName) ?? throw new JsonSerializationException($"'{typeName}' is not a document type.");

        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            assemblyName = null;
            typeName = NameOf(serializedType);
        }

        static string NameOf(Type type) => type.GetCustomAttribute<DocumentTypeAttribute>()?.Name ?? type.Name;
    }
}
