namespace Quenloy.Framework;

/// <summary>Finds types by base class or by attribute.</summary>
public static class TypeExtensions
{
    /// <summary>The concrete classes that derive from <paramref name="type"/> in its own assembly.</summary>
    public static IEnumerable<Type> GetSubType(this Type type) =>
        type.Assembly.GetTypes().Where(candidate => !candidate.IsAbstract && candidate.IsSubclassOf(type));

    public static IEnumerable<Type> GetTypeWithAttribute(this Type attribute) =>
        AppDomain.CurrentDomain.GetAssemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsDefined(attribute, inherit: true));
}
