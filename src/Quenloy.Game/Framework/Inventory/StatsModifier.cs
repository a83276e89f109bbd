namespace Quenloy.Framework.Inventory;

/// <summary>What a piece of equipment adds to each stat.</summary>
public sealed class StatsModifier
{
    public List<StatValue> StatsList { get; private set; } = [];

    /// <summary>Adds to the stat of that type, or appends this one when there is none.</summary>
    public void AddStat(StatValue newStat)
    {
        if (StatsList.Find(newStat.Equals) is { } present)
        {
            present.value += newStat.value;
        }
        else
        {
            StatsList.Add(newStat);
        }
    }

    public void AddStat(StatsType type, int value) => AddStat(new StatValue(type, value));

    public void ChangeStatValue(StatValue stat) => AddStat(stat);

    public void ChangeStatValue(StatsType type, int value) => AddStat(type, value);

    public void RemoveStat(StatsType type) => StatsList.RemoveAll(stat => stat.type == type);

    public void RemoveStat(StatValue stat) => RemoveStat(stat.type);

    public void Clear() => StatsList = [];

    public override string ToString() =>
        StatsList.Count == 0 ? "Stat list is empty." : string.Concat(StatsList.Select(stat => $"{stat}\n"));
}
