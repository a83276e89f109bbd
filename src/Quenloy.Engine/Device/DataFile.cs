using System.Text;

namespace Quenloy.Engine.Device;

/// <summary>
/// The two ways the game treats a file of its data folder that must survive a crash, a power cut or a bad sector:
/// a write leaves the old file or the new one whole, never half of either, and a file that cannot be read is moved
/// aside under a numbered name with one warning, so that nothing the player held is overwritten by a fresh start.
/// </summary>
public static class DataFile
{
    /// <summary>The suffix before the number of a file that was set aside.</summary>
    public const string UnreadableSuffix = ".unreadable-";

    /// <summary>
    /// Writes the bytes beside the file, flushes them to the disk and only then gives them the file's name.
    /// Throws what the file system throws (a full disk, a folder in the way); the old file is untouched then.
    /// </summary>
    /// <param name="previousPath">
    /// Where the old file is kept, renamed rather than copied, so that keeping it costs no write; a crash between the
    /// two renames leaves the old file there and the new one beside it, never neither.
    /// </param>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes, string? previousPath = null)
    {
        var draftPath = path + ".new";
        try
        {
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }

            using (var draft = new FileStream(draftPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                draft.Write(bytes);
                draft.Flush(flushToDisk: true);
            }

            if (previousPath is not null && File.Exists(path))
            {
                File.Move(path, previousPath, overwrite: true);
            }

            File.Move(draftPath, path, overwrite: true);
        }
        catch
        {
            TryDelete(draftPath);
            throw;
        }
    }

    /// <inheritdoc cref="WriteAtomically(string, ReadOnlySpan{byte})"/>
    public static void WriteAtomically(string path, string text) => WriteAtomically(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Moves a file that could not be read to the first free "NAME.unreadable-N" beside it and logs one warning that
    /// names both and says why. Answers the new path, or null when the file could not be moved (it is then left as it
    /// is, and the warning says so).
    /// </summary>
    public static string? SetAside(string path, string why)
    {
        try
        {
            var keptPath = Enumerable.InfiniteSequence(1, 1)
                .Select(number => path + UnreadableSuffix + number)
                .First(candidate => !File.Exists(candidate) && !Directory.Exists(candidate));
            File.Move(path, keptPath);
            Log.Warning($"{Path.GetFileName(path)} could not be read ({why}); it is kept as {keptPath}");
            return keptPath;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(path)} could not be read ({why}), nor moved aside: {failure.Message}");
            return null;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What is left is only a draft beside the real file; the next write replaces it.
        }
    }
}
