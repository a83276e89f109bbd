namespace Quenloy.Tests;

/// <summary>
/// Takes a folder away and leaves a plain file in its place until disposed, so that every write into it fails as on a
/// disk that will not take it, and nothing that the game could move aside would help.
/// </summary>
sealed class UnwritableFolder : IDisposable
{
    readonly string _folder;
    readonly string _away;

    public UnwritableFolder(string folder)
    {
        _folder = Path.TrimEndingDirectorySeparator(folder);
        _away = _folder + ".away";
        Directory.Move(_folder, _away);
        File.WriteAllText(_folder, "not a folder");
    }

    public void Dispose()
    {
        File.Delete(_folder);
        Directory.Move(_away, _folder);
    }
}
