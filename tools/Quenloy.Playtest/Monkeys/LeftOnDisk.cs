namespace Quenloy.Playtest.Monkeys;

/// <summary>A copy of the data folder as a game that ended now would leave it, to be put back after the game has gone on.</summary>
sealed class LeftOnDisk : IDisposable
{
    readonly string _folder;
    readonly DirectoryInfo _copy = Directory.CreateTempSubdirectory("quenloy-left-");

    LeftOnDisk(string folder) => _folder = folder;

    public static LeftOnDisk Copy(string folder)
    {
        var left = new LeftOnDisk(folder);
        CopyAll(folder, left._copy.FullName);
        return left;
    }

    /// <summary>Makes the data folder what it was when the copy was taken.</summary>
    public void PutBack()
    {
        Directory.Delete(_folder, recursive: true);
        CopyAll(_copy.FullName, _folder);
    }

    public void Dispose() => _copy.Delete(recursive: true);

    static void CopyAll(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }
}
