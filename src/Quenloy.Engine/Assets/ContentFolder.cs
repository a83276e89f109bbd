namespace Quenloy.Engine.Assets;

/// <summary>The folder of the game's shipped files.</summary>
public static class ContentFolder
{
    const string Name = "content";

    public static string Root => Runtime.HasCurrent ? Runtime.Current.Device.ContentFolder : Locate();

    /// <summary>Finds the folder beside the program or, in a working copy, further up.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, Name)))
            {
                return Path.Combine(folder.FullName, Name);
            }
        }

        return Path.Combine(AppContext.BaseDirectory, Name);
    }

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>The text of a file, or null when there is none.</summary>
    public static string? ReadText(string relativePath) =>
        File.Exists(PathOf(relativePath)) ? File.ReadAllText(PathOf(relativePath)) : null;

    /// <summary>The paths below the folder of its files with this ending, without the ending, in order.</summary>
    public static List<string> List(string folder, string extension)
    {
        var root = PathOf(folder);
        var files = Directory.Exists(root) ? Directory.GetFiles(root, "*" + extension, SearchOption.AllDirectories) : [];
        var names = files.Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace(Path.DirectorySeparatorChar, '/'));
        return [.. names.Order(StringComparer.Ordinal)];
    }
}
