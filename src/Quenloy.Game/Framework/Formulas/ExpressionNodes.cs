namespace Quenloy.Framework.Formulas;

/// <summary>A whole number.</summary>
public class Number(BigInteger value) : IValue
{
    public BigInteger Value { get; set; } = value;
}

/// <summary>A name in a formula; it counts 0 until the caller gives it a value.</summary>
public sealed class Parameter(string name) : Number(BigInteger.Zero)
{
    public string Name { get; } = name;
}

/// <summary>a + b + ...</summary>
internal sealed class OperationSum(IValue[] values) : IValue
{
    public BigInteger Value => values.Aggregate(BigInteger.Zero, (sum, term) => Magnitude.Checked(sum + term.Value));
}

/// <summary>a * b * ...</summary>
internal sealed class OperationProduct(IValue[] values) : IValue
{
    // Checked at every factor, so that no step works on more than twice the digits of the bound.
    public BigInteger Value => values.Aggregate(BigInteger.One, (product, factor) => Magnitude.Checked(product * factor.Value));
}

/// <summary>-a</summary>
internal sealed class OperationNegate(IValue value) : IValue
{
    public BigInteger Value => Magnitude.Checked(-value.Value);
}

/// <summary>a / b / ..., each division truncated toward zero, from the left.</summary>
internal sealed class OperationReciprocal(IValue[] values) : IValue
{
    public BigInteger Value => values.Skip(1).Aggregate(values[0].Value, (quotient, divisor) => Magnitude.Divide(quotient, divisor.Value));
}

/// <summary>a ^ b ^ ..., from the right: 2^3^2 is 2^9.</summary>
internal sealed class OperationPower(IValue[] values) : IValue
{
    // A loop rather than a node for each power, so that a long chain does not deepen the evaluation.
    public BigInteger Value
    {
        get
        {
            var power = values[^1].Value;
            for (var i = values.Length - 2; i >= 0; i--)
            {
                power = Magnitude.Power(values[i].Value, power);
            }

            return power;
        }
    }
}

/// <summary>a, b, ...: a function's arguments; anywhere else only the first counts.</summary>
internal sealed class MultiParameterList(IValue[] values) : IValue
{
    public IValue[] Values => values;

    public BigInteger Value => values.Length > 0 ? values[0].Value : BigInteger.Zero;
}

/// <summary>A call of a function or constant that was added to the parser.</summary>
internal sealed class CustomFunction(ExpressionParser.Function function, IValue[] arguments) : IValue
{
    public BigInteger Value => Magnitude.Call(function, Array.ConvertAll(arguments, argument => argument.Value));
}
