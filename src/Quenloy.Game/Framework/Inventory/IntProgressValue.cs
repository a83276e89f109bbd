/*
 * Pairs a current value with a maximum: Decrement stops at 0, and Increment lifts the maximum when
 * the value passes it.
 */
namespace Quenloy.Framework.Inventory;

/// <summary>A whole number and the most that it has been, such as durability.</summary>
public sealed class IntProgressValue(int maxValue, int curValue)
{
    public IntProgressValue(int maxValue)
        : this(maxValue, maxValue)
    {
    }

    public int CurValue { get; set; } = curValue;

    public int MaxValue { get; set; } = maxValue;

    public float ProgressValue => (float)CurValue / MaxValue;

    /// <summary>
    /// The long factor prevents overflow for large values, and the cast drops the fraction: 1 of 3
    /// gives 33.
    /// </summary>
    public int PercentValue => MaxValue == 0 ? 0 : (int)(100L * CurValue / MaxValue);

    public int Decrement(int delta) => CurValue = Math.Max(CurValue - delta, 0);

    /// <summary>
    /// From 8 of 10, adding 5 gives 13 of 13.
    /// </summary>
    public int Increment(int delta)
    {
        CurValue += delta;
        MaxValue = Math.Max(MaxValue, CurValue);
        return CurValue;
    }

    public bool Equals(IntProgressValue? other) => other?.CurValue == CurValue && other.MaxValue == MaxValue;
}
