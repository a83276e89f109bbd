namespace Quenloy.Engine.Assets;

/// <summary>A file that came with the game cannot be read: only installing the game again mends it.</summary>
public sealed class DamagedContentException(string relativePath, string detail, Exception? inner = null)
    : Exception($"The shipped file {relativePath} cannot be read: {detail}", inner)
{
    /// <summary>The file's path below the content folder, with forward slashes, as the player would find it.</summary>
    public string RelativePath { get; } = relativePath;
}
