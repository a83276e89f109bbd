namespace Quenloy.Locations;

/// <summary>The document "LocationsGirls": who is in which room, by location index.</summary>
public sealed class LocationsGirlsConfig
{
    public List<LocationGirlsConfig> locations = [];

    /// <summary>The members of a location, or null when there is no such location.</summary>
    public List<GirlView>? GirlsOf(int locationIndex) => locations.ElementAtOrDefault(locationIndex)?.girls;
}

/// <summary>The members of one room, in the order in which they are listed to the player.</summary>
public sealed class LocationGirlsConfig
{
    public List<GirlView> girls = [];
}

/// <summary>One member: her id, her name, and where her rig and her dialogs are found.</summary>
public sealed class GirlView
{
    /// <summary>Unique over all locations.</summary>
    public int id;

    /// <summary>The term of her name.</summary>
    public string name = "";

    /// <summary>The path of her dialog documents; {0} is the dialog's number.</summary>
    public string dialogConfig = "";

    public string dialogAnimation = "";
    public string locationAnimation = "";
    public bool flipXDialogAnimation;
}
