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
    public BigInteger Value => Magnitude.Checked(values.Aggregate(BigInteger.Zero, (sum, term) => sum + term.Value));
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
    public BigInteger Value => -value.Value;
}

/// <summary>a / b, truncated toward zero.</summary>
internal sealed class OperationReciprocal(IValue dividend, IValue divisor) : IValue
{
    public BigInteger Value => dividend.Value / divisor.Value;
}

/// <summary>a ^ b</summary>
internal sealed class OperationPower(IValue value, IValue power) : IValue
{
    public BigInteger Value => Magnitude.Power(value.Value, power.Value);
}

/// <summary>a, b, ...: a function's arguments; anywhere else only the first counts.</summary>
internal sealed class MultiParameterList(IValue[] values) : IValue
{
    public IValue[] Values => values;

    public BigInteger Value => values.Length > 0 ? values[0].Value : BigInteger.Zero;
}

/// <summary>A call of a function or constant that was added to the parser.</summary>
internal sealed class CustomFunction(Func<BigInteger[], BigInteger> function, IValue[] arguments) : IValue
{
    public BigInteger Value => Magnitude.Checked(function(Array.ConvertAll(arguments, argument => argument.Value)));
}
