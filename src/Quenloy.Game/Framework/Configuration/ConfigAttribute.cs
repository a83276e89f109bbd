namespace Quenloy.Framework.Configuration;

/// <summary>Marks a type as configuration, for tools.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ConfigAttribute : Attribute;
