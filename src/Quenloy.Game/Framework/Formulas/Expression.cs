namespace Quenloy.Framework.Formulas;

/// <summary>A parsed formula with the names it mentions.</summary>
public sealed class Expression : IValue
{
    public Dictionary<string, Parameter> Parameters { get; } = [];

    public IValue ExpressionTree { get; internal set; } = new Number(BigInteger.Zero);

    public BigInteger Value => Magnitude.Measured(ExpressionTree);

    /// <summary>A formula's parameters were used wrongly.</summary>
    public sealed class ParameterException(string message) : Exception(message);

    /// <summary>The formula asks for what has no whole value: a division by zero, or a power that is negative or too high.</summary>
    public sealed class EvaluationException(string message) : ArithmeticException(message);

    /// <summary>A value within the formula has more digits than <see cref="Magnitude.MaxDigits"/>.</summary>
    public sealed class TooLargeException() : OverflowException($"The result would have more than {Magnitude.MaxDigits} digits.");
}
