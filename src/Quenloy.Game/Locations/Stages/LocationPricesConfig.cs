namespace Quenloy.Locations.Stages;

/// <summary>The document "LocationPrices": what a stage costs.</summary>
public sealed class LocationPricesConfig
{
    /// <summary>{0} is the member's initial price, {1} the stage's index and {2} the room's number, counted from 1.</summary>
    public string formula = "";

    /// <summary>One for each place in a room: the first member's, the second's, and so on.</summary>
    public float[] initialPrices = [];
}
