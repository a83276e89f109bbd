namespace Quenloy.Framework.Inventory;

/// <summary>Where the item database lies, among the resources and in an authoring project.</summary>
public static class PathConfig
{
    public const string pathToResourcesFolder = "Resources/";
    public const string pathToDbFolderInResources = "ItemsDatabase/";
    public const string fileName = "itemDb";
    public const string pathToLoadDb = pathToDbFolderInResources + fileName;
    public const string fullPathToDbFolder = pathToResourcesFolder + pathToDbFolderInResources;
    public const string fullPathToDb = "Assets/" + fullPathToDbFolder + fileName + ".asset";
}
