namespace Quenloy.Locations.Stages;

/// <summary>Works out the price of a stage.</summary>
public sealed class PricesProvider(LocationPricesConfig config) : IGameManager
{
    /// <summary>The price, or -1 after an error when the slot has no initial price.</summary>
    public BigInteger Evaluate(int girlSlot, int stepIndex, int locationNumber)
    {
        if (girlSlot < 0 || girlSlot >= config.initialPrices.Length)
        {
            Log.Error($"[Evaluate] girlId = {girlSlot} is out of location initial prices array");
            return BigInteger.MinusOne;
        }

        return config.formula.ParseExpression(config.initialPrices[girlSlot], stepIndex, locationNumber);
    }
}
