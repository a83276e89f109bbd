namespace Quenloy.Framework;

/// <summary>Random picks and shuffles.</summary>
public static class ListExtensions
{
    public static T Random<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>Picks an element with a chance in proportion to its weight; the first when nothing has any weight.</summary>
    public static T RandomByWeight<T>(this IReadOnlyList<T> list, Func<T, int> weightOf)
    {
        var draw = Rng.Range(0, list.Sum(weightOf));
        foreach (var element in list)
        {
            draw -= weightOf(element);
            if (draw < 0)
            {
                return element;
            }
        }

        return list[0];
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var count = list.Count; count > 1; count--)
        {
            list.Swap(count - 1, Rng.Range(0, count));
        }
    }

    public static void Swap<T>(this IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
