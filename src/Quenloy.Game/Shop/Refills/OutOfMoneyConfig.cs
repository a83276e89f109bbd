namespace Quenloy.Shop.Refills;

/// <summary>The document "OutOfMoneyConfig": what the window's video pays.</summary>
public sealed class OutOfMoneyConfig
{
    /// <summary>Not read: the pack's amount comes from the store.</summary>
    public string amountDollarsFormula = "0";

    /// <summary>{0} is the highest room reached, counted from 1.</summary>
    public string watchAmountDollarsFormula = "0";
}
