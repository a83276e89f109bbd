namespace Quenloy.Engine.Assets;

/// <summary>An asset that is read from the content folder, and so can be loaded through <see cref="Resources"/>.</summary>
public interface IContentAsset<TSelf>
    where TSelf : class
{
    /// <summary>The asset at this path, or null when there is none.</summary>
    static abstract TSelf? Find(string path);
}
