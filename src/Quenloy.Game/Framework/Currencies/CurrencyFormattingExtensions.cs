namespace Quenloy.Framework.Currencies;

/// <summary>The short form of an amount: 1234 reads "1,2K".</summary>
public static class CurrencyFormattingExtensions
{
    const int DigitsPerSuffix = 3;
    const int SmallestShortened = 1000;

    // The logarithm of an exact power of ten can come out a hair too small.
    const double LogarithmTolerance = 0.000001;

    const string Letters = "abcdefghijklmnopqrstuvwxyz";

    static readonly string[] PowNames =
    [
        "", "K", "M", "B", "T",
        .. Letters.Select(letter => $"{letter}{letter}"),
        .. Letters.Select(letter => $"{char.ToUpperInvariant(letter)}{letter}"),
        .. Letters.ToUpperInvariant().Select(letter => $"{letter}{letter}"),
        "Inf",
    ];

    public static string Format(this BigInteger value)
    {
        var digits = value.ToString();
        if (value < SmallestShortened)
        {
            return digits;
        }

        var step = Math.Min((int)((BigInteger.Log10(value) + LogarithmTolerance) / DigitsPerSuffix), PowNames.Length - 1);
        var whole = (value / BigInteger.Pow(10, step * DigitsPerSuffix)).ToString();
        var tenth = digits[whole.Length];
        return tenth == '0' ? $"{whole}{PowNames[step]}" : $"{whole},{tenth}{PowNames[step]}";
    }
}
