namespace Quenloy.Framework.Formulas;

/// <summary>The arithmetic of formulas, which refuses a value past a size, so that a typed power cannot stall the game.</summary>
/// <remarks>No amount of the game comes near it; the amount's short form runs out of units at 250 digits.</remarks>
internal static class Magnitude
{
    /// <summary>The most digits that any value within a formula may have.</summary>
    public const int MaxDigits = 3000;

    /// <summary>The most digits that the results of one formula's steps may have together, which bounds its time to a millisecond or so.</summary>
    public const long MaxWork = 100_000;

    static readonly BigInteger Ceiling = BigInteger.Pow(10, MaxDigits);
    static readonly double DigitsPerBit = Math.Log10(2);

    // The digits that the formula being worked out on this thread may still produce; null outside a formula.
    [ThreadStatic]
    static long? t_workLeft;

    /// <summary>The value of a formula's tree, worked out within <see cref="MaxWork"/>.</summary>
    public static BigInteger Measured(IValue tree)
    {
        var outer = t_workLeft;
        t_workLeft = MaxWork;
        try
        {
            return tree.Value;
        }
        finally
        {
            t_workLeft = outer;
        }
    }

    /// <summary>The value itself, or the refusal when it has too many digits or the formula has worked too long.</summary>
    public static BigInteger Checked(BigInteger value)
    {
        if (BigInteger.Abs(value) >= Ceiling)
        {
            throw new Expression.TooLargeException();
        }

        if (t_workLeft is { } left)
        {
            t_workLeft = left >= Digits(value) ? left - Digits(value)
                : throw new Expression.EvaluationException($"A formula may work out at most {MaxWork} digits in all.");
        }

        return value;
    }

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

        return power.Sign >= 0 && power <= int.MaxValue
            ? Checked(BigInteger.Pow(value, (int)power))
            : throw new Expression.EvaluationException($"A power must be a whole number from 0 to {int.MaxValue}, not {power}.");
    }

    public static BigInteger Divide(BigInteger dividend, BigInteger divisor) =>
        divisor.IsZero ? throw new Expression.EvaluationException("A formula cannot divide by zero.") : Checked(dividend / divisor);

    /// <summary>Calls a function of the parser, refusing before it runs when it says that its result would be too large.</summary>
    public static BigInteger Call(ExpressionParser.Function function, BigInteger[] arguments) =>
        function.ResultDigits?.Invoke(arguments) > MaxDigits ? throw new Expression.TooLargeException() : Checked(function.Body(arguments));

    static long Digits(BigInteger value) => 1 + (long)(value.GetBitLength() * DigitsPerBit);
}
