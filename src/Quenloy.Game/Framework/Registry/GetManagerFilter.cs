namespace Quenloy.Framework.Registry;

/// <summary>How closely a registered type has to match the one asked for.</summary>
public enum GetManagerFilter
{
    SpecificType = 0,
    AnyAssignable = 1,
}
