namespace Quenloy.MainScreen.Wheel;

/// <summary>The prize wheel's sectors, and how often it may be spun for free.</summary>
public sealed class DailyBonusConfig
{
    public const string Name = "DailyBonus";

    /// <summary>The free spins after each cooldown.</summary>
    public int attemptsCount;

    /// <summary>The cooldown. The countdown shows no days, so it should stay within 24.</summary>
    public int resetInHours;

    /// <summary>A note for the designer; the price that is charged is the store's.</summary>
    public string? price;

    /// <summary>Multiplies the prize of the first free spin after a cooldown.</summary>
    public float normalCoefficient;

    /// <summary>Multiplies the prize of every other spin, such as a bought one.</summary>
    public float coefficientForCurrency;

    /// <summary>The sectors, anticlockwise from the top.</summary>
    public RewardConfig[] rewards = [];
}

/// <summary>One sector: the Money that it pays, and its chance in percent.</summary>
public sealed class RewardConfig
{
    public string formula = "0";
    public int probability;
}
