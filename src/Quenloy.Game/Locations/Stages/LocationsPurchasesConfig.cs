namespace Quenloy.Locations.Stages;

/// <summary>The document "Stages": what each member asks for, in order.</summary>
public sealed class LocationsPurchasesConfig
{
    public Location[] locations = [];
}

/// <summary>The stages of one room. Its id equals its index in the document.</summary>
public sealed class Location
{
    public int id;
    public Girl[] girls = [];
}

/// <summary>The stages of one member, in the order in which they are bought.</summary>
public sealed class Girl
{
    public int id;
    public StageType[] stages = [];
}
