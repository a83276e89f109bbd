namespace Quenloy.Services.Updates;

/// <summary>What the server stores about Android builds, under this class's name.</summary>
public sealed class AndroidSettings
{
    public float productionVersion;
}

/// <summary>What the server stores about iOS builds, under this class's name.</summary>
public sealed class IOSSettings
{
    public float productionVersion;
}
