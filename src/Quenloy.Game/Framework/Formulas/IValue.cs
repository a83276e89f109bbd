namespace Quenloy.Framework.Formulas;

/// <summary>A node of a parsed formula, evaluated each time it is read.</summary>
public interface IValue
{
    BigInteger Value { get; }
}
