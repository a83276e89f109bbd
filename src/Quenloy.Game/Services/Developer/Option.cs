/*
 * Finds the members of DeveloperOptions that carry an OptionAttribute and wraps each as an entry
 * that can be read and applied as text. The list is built once, when the type is initialised, but
 * an entry keeps no value of its own: reads and calls go to DeveloperOptions.Current each time.
 * Apply turns every failure, from parsing or from the member itself, into a returned message.
 */
using System.Reflection;

namespace Quenloy.Services.Developer;

/// <summary>One of the <see cref="DeveloperOptions"/> as the console sees it: a button, or a value that is set as text.</summary>
public sealed class Option(MemberInfo member, OptionAttribute listing)
{
    public static IReadOnlyList<Option> All { get; } =
    [
        .. from member in typeof(DeveloperOptions).GetMembers()
           let listing = member.GetCustomAttribute<OptionAttribute>()
           where listing is not null
           orderby listing.Order
           select new Option(member, listing),
    ];

    public string Name => member.Name;

    public string Category => listing.Category;

    public string Label => listing.Label ?? Name;

    public bool ClosesConsole => listing.ClosesConsole;

    /// <summary>Null for a button.</summary>
    public Type? ValueType => (member as PropertyInfo)?.PropertyType;

    public object? Value => (member as PropertyInfo)?.GetValue(DeveloperOptions.Current);

    /// <summary>Presses the button or sets the value, and gives the reason when that fails.</summary>
    public string? Apply(string text = "")
    {
        try
        {
            if (member is PropertyInfo property)
            {
                // Parse runs before the setter is called, so refused text leaves the property as
                // it was.
                Call(property.SetMethod!, Parse(text, property.PropertyType));
            }
            else
            {
                Call((MethodInfo)member);
            }

            return null;
        }
        catch (Exception failure)
        {
            Log.Warning($"The option '{Label}' failed: {failure}");
            return failure.Message;
        }
    }

    /// <summary>
    /// Without DoNotWrapExceptions, Apply would catch a TargetInvocationException and return its
    /// general message instead of the member's own.
    /// </summary>
    static void Call(MethodInfo method, params object[] arguments) =>
        method.Invoke(DeveloperOptions.Current, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);

    /// <summary>
    /// Enums are tested first because GetTypeCode reports an enum's underlying type, usually Int32.
    /// TryParse also takes bare numbers, hence IsDefined. With a Max of 10, "10" passes while "11"
    /// and "-1" throw.
    /// </summary>
    object Parse(string text, Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Enum.TryParse(type, text, ignoreCase: true, out var choice) && Enum.IsDefined(type, choice)
            ? choice
            : throw new FormatException($"'{text}' is none of {string.Join(", ", Enum.GetNames(type))}."),
        TypeCode.Int32 => int.TryParse(text, out var number) && number >= 0 && number <= listing.Max
            ? number
            : throw new FormatException($"'{text}' is not a number from 0 to {listing.Max}."),
        TypeCode.Boolean => text is "on" or "off" ? text == "on" : bool.Parse(text),
        _ => text,
    };
}
