using System.Collections;
using System.Globalization;
using System.Text.RegularExpressions;
using Quenloy.Framework.Saving.Format;

namespace Quenloy.Playtest.Driving;

/// <summary>
/// Everything that the player holds, as the save would keep it: each stored value of each container under a path such as
/// "VelderWallet._wallet[Money]". Two runs that gave the player the same have the same holdings, whatever their timing,
/// so an interrupted run is checked against an uninterrupted one by <see cref="Difference"/>.
/// </summary>
public sealed partial class Holdings
{
    /// <summary>How far apart two runs may have noted the same moment: a start-up and some settling.</summary>
    public static readonly TimeSpan DateTolerance = TimeSpan.FromMinutes(2);

    readonly SortedDictionary<string, object?> _values = new(StringComparer.Ordinal);

    Holdings() { }

    public IReadOnlyDictionary<string, object?> Values => _values;

    /// <summary>Reads the holdings of the running game.</summary>
    internal static Holdings Of(SaveSystem saveSystem) => Of(saveSystem.Containers);

    /// <summary>Reads the holdings of a save's containers, such as those of a file.</summary>
    public static Holdings Of(IEnumerable<object> containers)
    {
        var holdings = new Holdings();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var container in containers)
        {
            holdings.Walk(StoredType.Of(container.GetType()).Name, container, seen);
        }

        return holdings;
    }

    /// <summary>Reads one stored object, such as a record that the game owes the player.</summary>
    public static Holdings OfOne(object stored)
    {
        var holdings = new Holdings();
        holdings.Walk(StoredType.Of(stored.GetType()).Name, stored, new HashSet<object>(ReferenceEqualityComparer.Instance));
        return holdings;
    }

    /// <summary>The first values in which these holdings and the others differ, one a line; empty when they agree.</summary>
    /// <param name="ignore">Paths that need not agree.</param>
    public string Difference(Holdings other, int most = 12, Func<string, bool>? ignore = null) => Difference(other, DateTolerance, ignore, most);

    /// <summary>The first values in which these holdings and the others differ, with dates this far apart agreeing.</summary>
    public string Difference(Holdings other, TimeSpan dateTolerance, Func<string, bool>? ignore = null, int most = 12)
    {
        var lines = Differing(other, dateTolerance)
            .Where(path => ignore?.Invoke(path) != true)
            .Select(path => $"{path}: {Show(_values, path)} against {Show(other._values, path)}")
            .Take(most);
        return string.Join(Environment.NewLine, lines);
    }

    /// <summary>The paths at which these holdings and the others differ, with dates this far apart agreeing.</summary>
    public IEnumerable<string> Differing(Holdings other, TimeSpan dateTolerance) =>
        _values.Keys.Union(other._values.Keys).Where(path => !Agree(path, ValueAt(path), other.ValueAt(path), dateTolerance));

    public override string ToString() => string.Join(Environment.NewLine, _values.Select(entry => $"{entry.Key} = {entry.Value}"));

    static string Show(SortedDictionary<string, object?> values, string path) =>
        values.TryGetValue(path, out var value) ? $"{value ?? "null"}" : "nothing";

    // A wallet reads a currency that it never held as zero, so an amount of zero is no holding.
    object? ValueAt(string path) => _values.TryGetValue(path, out var value) && !BigInteger.Zero.Equals(value) ? value : null;

    static bool Agree(string path, object? mine, object? theirs, TimeSpan tolerance) => (mine, theirs) switch
    {
        (DateTime one, DateTime two) => (one - two).Duration() <= tolerance,
        (string one, string two) when Countdown().IsMatch(path) => Math.Abs(Seconds(one) - Seconds(two)) <= tolerance.TotalSeconds,
        _ => Equals(mine, theirs),
    };

    void Walk(string path, object? value, HashSet<object> seen)
    {
        if (Volatile().IsMatch(path))
        {
            return;
        }

        switch (value)
        {
            case null or string or bool or Enum or BigInteger or decimal or TimeSpan or DayOfWeek:
                _values[path] = value;
                return;
            case DateTime date:
                _values[path] = date;
                return;
            case IConvertible when ServiceNumber().IsMatch(path):
                _values[path] = "scheduled";
                return;
            case IConvertible number:
                _values[path] = number.ToString(CultureInfo.InvariantCulture);
                return;
        }

        if (!value.GetType().IsValueType && !seen.Add(value))
        {
            return;
        }

        switch (value)
        {
            case IDictionary map:
                foreach (DictionaryEntry entry in map)
                {
                    Walk($"{path}[{entry.Key}]", entry.Value, seen);
                }

                return;
            case IList list:
                for (var index = 0; index < list.Count; index++)
                {
                    Walk($"{path}[{index}]", list[index], seen);
                }

                _values[$"{path}.Count"] = list.Count.ToString(CultureInfo.InvariantCulture);
                return;
        }

        foreach (var member in StoredType.Of(value.GetType()).Members.Where(member => member.IsRead))
        {
            Walk($"{path}.{member.Name}", member.GetValue(value), seen);
        }
    }

    static double Seconds(string number) => double.Parse(number, CultureInfo.InvariantCulture);

    /// <summary>The seconds that an offer has left, which two runs count down from different moments.</summary>
    [GeneratedRegex(@"TempPacksSaveContainer\.packs\[\d+\]\._timer$")]
    private static partial Regex Countdown();

    /// <summary>
    /// The number that the notification service gave a reminder, which counts every reminder it was ever given, so two
    /// runs that scheduled the same reminders hold other numbers for them. Which reminders are scheduled is held.
    /// </summary>
    [GeneratedRegex(@"_data\[anroid_notification_ids\]\[[^\]]+\]$")]
    private static partial Regex ServiceNumber();

    /// <summary>What tells only how long the game ran, not what it gave.</summary>
    [GeneratedRegex(@"_data\[GameTimeKey\]$")]
    private static partial Regex Volatile();
}
