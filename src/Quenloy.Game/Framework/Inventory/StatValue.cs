namespace Quenloy.Framework.Inventory;

/// <summary>An amount of one stat. Values of the same stat are equal, whatever their amounts.</summary>
public sealed class StatValue(StatsType type, int value) : IEquatable<StatValue>
{
    public StatsType type = type;
    public int value = value;

    public bool Equals(StatValue? other) => other?.type == type;

    public override string ToString() => $"{type} = {value}";
}
