namespace Quenloy.Framework.Currencies;

/// <summary>The short form of an amount: 1234 reads "1,2K".</summary>
public static class CurrencyFormattingExtensions
{
    const int DigitsPerSuffix = 3;
    const int SmallestShortened = 1000;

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

        // The unit is chosen by the count of digits, so that an amount reaches a unit only with a whole one of it:
        // 999 999 reads "999,9K", where a logarithm rounded up to 6 would have given "0,9M".
        var step = Math.Min((digits.Length - 1) / DigitsPerSuffix, PowNames.Length - 1);
        var whole = (value / BigInteger.Pow(10, step * DigitsPerSuffix)).ToString();
        var tenth = digits[whole.Length];
        return tenth == '0' ? $"{whole}{PowNames[step]}" : $"{whole},{tenth}{PowNames[step]}";
    }
}
