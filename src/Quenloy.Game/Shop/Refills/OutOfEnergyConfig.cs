namespace Quenloy.Shop.Refills;

/// <summary>The document "OutOfEnergyConfig": what the window's video pays.</summary>
public sealed class OutOfEnergyConfig
{
    /// <summary>Not read: the pack's amount comes from the store.</summary>
    public string amountEnergyFormula = "0";

    /// <summary>{0} is 1 at every level.</summary>
    public string watchAmountEnergyFormula = "0";
}
