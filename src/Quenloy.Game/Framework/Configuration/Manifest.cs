namespace Quenloy.Framework.Configuration;

/// <summary>The list of configuration documents with their versions.</summary>
public sealed class Manifest
{
    public ConfigInfo[] configs = [];

    /// <summary>One document of the list.</summary>
    public sealed class ConfigInfo
    {
        public string name = "";
        public int version;
    }
}
