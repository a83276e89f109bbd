using System.Globalization;

namespace Quenloy.Framework.Formulas;

/// <summary>Arithmetic and text for amounts of any size.</summary>
public static class BigIntegerExtensions
{
    const int FractionScale = 10000;

    static readonly NumberFormatInfo SpacedGroups = new() { NumberGroupSeparator = " " };

    /// <summary>Fills the formula's placeholders ({0}, {1}, ...) and evaluates it.</summary>
    public static BigInteger ParseExpression(this string formula, params object[] arguments) =>
        new ExpressionParser().Evaluate(string.Format(CultureInfo.InvariantCulture, formula, arguments));

    /// <summary>Multiplies by a fraction of which four decimal places count, and truncates.</summary>
    public static BigInteger MultiplyByDouble(this BigInteger value, double factor) =>
        value * new BigInteger(Math.Round(factor * FractionScale, MidpointRounding.ToEven)) / FractionScale;

    public static BigInteger Sqrt(this BigInteger number)
    {
        if (number.Sign < 0)
        {
            Log.Error("Couldn't get sqrt");
            return BigInteger.One;
        }

        if (number.IsZero)
        {
            return BigInteger.Zero;
        }

        var root = BigInteger.One << ((int)Math.Ceiling(BigInteger.Log(number, 2)) / 2);
        while (!number.IsSqrt(root))
        {
            root = (root + number / root) / 2;
        }

        return root;
    }

    public static bool IsSqrt(this BigInteger number, BigInteger root) => root * root <= number && number < (root + 1) * (root + 1);

    /// <summary>All the digits, in groups of three: "1 234 567".</summary>
    public static string ToReadableString(this BigInteger value) => value.ToString("N0", SpacedGroups);
}
