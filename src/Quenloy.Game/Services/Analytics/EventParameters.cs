using System.Globalization;

namespace Quenloy.Services.Analytics;

/// <summary>An event's values by name, in the order in which they were given.</summary>
public sealed class EventParameters : OrderedDictionary<string, object>
{
    /// <summary>Every value in its text form, the same in all locales.</summary>
    public OrderedDictionary<string, string> AsTexts() =>
        new(this.Select(entry => KeyValuePair.Create(entry.Key, Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? "")));

    /// <summary>The values that a typed service takes; any other is logged and left out.</summary>
    /// <param name="widenIntegers">Whether the service knows 64-bit integers only.</param>
    public EventParameters Typed(bool widenIntegers)
    {
        var typed = new EventParameters();
        foreach (var (key, value) in this)
        {
            if (value is int or long or double or string)
            {
                typed[key] = widenIntegers && value is int narrow ? (long)narrow : value;
            }
            else
            {
                Log.Error("Wrong parameter value type! Must be int, long, string or double");
            }
        }

        return typed;
    }
}
