namespace Quenloy.Collection.Chests;

/// <summary>One reward in a configuration document.</summary>
public sealed class RewardData
{
    public RewardType type;

    /// <summary>A number or a formula.</summary>
    public string amount = "0";
}

/// <summary>What a <see cref="RewardData"/> pays.</summary>
public enum RewardType
{
    Chest = 0,
    Card = 1,
    Dollars = 2,
    Energy = 3,
    Jewels = 4,
}
