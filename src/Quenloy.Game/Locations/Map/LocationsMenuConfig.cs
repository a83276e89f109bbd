namespace Quenloy.Locations.Map;

/// <summary>The document "LocationsMenu": the rooms as the map and the menus present them.</summary>
public sealed class LocationsMenuConfig
{
    /// <summary>The name of a member's avatar; {0} is her id.</summary>
    public string avatarAlias = "";

    public List<LocationsMenuItem> locations = [];

    /// <summary>The document of this name, or null after an error.</summary>
    public static LocationsMenuConfig? Load(string name)
    {
        var config = ManagersHolder.Get<ConfigManager>()?.TryGetConfig<LocationsMenuConfig>(name);
        if (config is null)
        {
            Log.Error("Unable to find locationsConfig config!");
        }

        return config;
    }
}

/// <summary>One place on the map: the term of its name, and its picture.</summary>
public sealed class LocationsMenuItem
{
    public int id;
    public string name = "";
    public string image = "";
}
