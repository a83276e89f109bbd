/*
 * Holds game.lock in the data folder open without sharing until it is disposed, so that a second
 * process fails to open it and gets a LaunchException.
 */
namespace Quenloy.Desktop.Launch;

/// <summary>Keeps a second game off a data folder. The system lets go of the lock however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    readonly FileStream _file;

    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            if (Directory.Exists(path))
            {
                DataFile.SetAside(path, "it is a folder");
            }

            // The open handle is the lock, not the file's presence: a game.lock left by an earlier
            // run is simply opened again.
            _file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            // With the file in place, a failed open is taken to mean that another process holds
            // it.
            throw new LaunchException($"Another game is already running on the data folder {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot use the data folder {folder}: {failure.Message}");
        }
    }

    public void Dispose() => _file.Dispose();
}
