namespace Quenloy.Slot.Payouts;

/// <summary>The document "SlotRewards": the pay table.</summary>
public sealed class SlotRewards
{
    public List<SlotReward> slotRewards = [];
}

/// <summary>What one symbol pays.</summary>
public sealed class SlotReward
{
    public SlotMachineItem itemType;

    /// <summary>The base amount; {0} is the level.</summary>
    public string formula = "0";

    /// <summary>A formula for each number of symbols that pays other than the base amount, which is its {0}.</summary>
    public Dictionary<int, string>? multipliers;
}
