namespace Quenloy.Framework.Formulas;

/// <summary>The size past which a formula's value is refused, so that a typed power cannot stall the game in arithmetic.</summary>
/// <remarks>No amount of the game comes near it; the amount's short form runs out of units at 250 digits.</remarks>
internal static class Magnitude
{
    /// <summary>The most digits that any value within a formula may have.</summary>
    public const int MaxDigits = 3000;

    static readonly BigInteger Ceiling = BigInteger.Pow(10, MaxDigits);

    /// <summary>The value itself, or the refusal when it has too many digits.</summary>
    public static BigInteger Checked(BigInteger value) => BigInteger.Abs(value) < Ceiling ? value : throw new Expression.TooLargeException();

    /// <summary>Raises to a power, refusing before the work starts when the result would be too large.</summary>
    /// <remarks>An exponent past the 32-bit range is an error of its own, unless the result would be too large anyway.</remarks>
    public static BigInteger Power(BigInteger value, BigInteger power)
    {
        // The digits of a power are known from a logarithm, so 9^99999999 is refused at once; within a digit of the bound,
        // the power is small enough to work out and compare exactly.
        var size = BigInteger.Abs(value);
        if (power.Sign > 0 && size > BigInteger.One && (double)power * BigInteger.Log10(size) > MaxDigits + 1)
        {
            throw new Expression.TooLargeException();
        }

        return Checked(BigInteger.Pow(value, (int)power));
    }
}
