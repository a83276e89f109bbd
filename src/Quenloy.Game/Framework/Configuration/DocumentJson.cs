using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Quenloy.Framework.Configuration;

/// <summary>Reads JSON documents, in which "$type" can only ever name a <see cref="DocumentTypeAttribute"/> class.</summary>
public static class DocumentJson
{
    static readonly DeclaredTypesBinder Binder = new();
    static readonly ReflectingResolver Resolver = new();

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
        serializer.ContractResolver = Resolver;
        serializer.CheckAdditionalContent = true;
        using var reader = new JsonTextReader(new StringReader(text));
        return serializer.Deserialize<T>(reader);
    }

    /// <summary>
    /// Makes the objects and sets their fields by reflection, not by code written and compiled at the first use of each
    /// class. A document is read a few times in a sitting, often in the frame that opens its window, and there the
    /// compiling costs more than reflection ever does.
    /// </summary>
    sealed class ReflectingResolver : DefaultContractResolver
    {
        protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);

        protected override JsonContract CreateContract(Type objectType)
        {
            var contract = base.CreateContract(objectType);
            if (contract.DefaultCreator is not null && (objectType.IsValueType || objectType.GetConstructor(Type.EmptyTypes) is not null))
            {
                contract.DefaultCreator = () => Activator.CreateInstance(objectType)!;
            }

            return contract;
        }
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
