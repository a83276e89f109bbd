namespace Quenloy.Tests.Shop;

/// <summary>Compares a run that was cut off with a whole one.</summary>
static class SameHoldings
{
    const string Cards = "Meta.CollectionSaveContainer.cards[";

    /// <summary>
    /// Fails unless the cut-off run holds what the whole one holds. A chest that the cut-off run opened only after its
    /// restart drew its cards then, so of the cards only their number must agree.
    /// </summary>
    public static void Check(Holdings whole, Holdings cut)
    {
        var difference = whole.Difference(cut, most: int.MaxValue)
            .Split(Environment.NewLine)
            .Where(line => line.Length > 0 && !line.StartsWith(Cards, StringComparison.Ordinal))
            .ToList();
        Assert.True(difference.Count == 0, string.Join(Environment.NewLine, difference));
        Assert.Equal(CardsIn(whole), CardsIn(cut));
    }

    static int CardsIn(Holdings holdings) =>
        holdings.Values.Where(entry => entry.Key.StartsWith(Cards, StringComparison.Ordinal)).Sum(entry => int.Parse((string)entry.Value!));
}
