using System.Runtime.CompilerServices;

namespace Quenloy.Services.Developer;

/// <summary>Lists a property or a parameterless method in the debug console, in the order of the source.</summary>
/// <param name="label">By default the member's name.</param>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class OptionAttribute(string category, string? label = null, [CallerLineNumber] int order = 0) : Attribute
{
    public string Category { get; } = category;

    public string? Label { get; } = label;

    public int Order { get; } = order;

    /// <summary>The highest value of a number; the lowest is 0.</summary>
    public int Max { get; init; } = int.MaxValue;

    /// <summary>The option opens a screen, for which the console makes way.</summary>
    public bool ClosesConsole { get; init; }
}
