using System.Text;

namespace Quenloy.Engine.Device;

/// <summary>
/// The ways the game treats a file of its data folder that must survive a crash, a power cut, a bad sector or whatever
/// else was put at its name: a write leaves the old file or the new one whole, never half of either; a read takes only
/// a regular file of a sane size and never waits; and what cannot be read or stands in a write's way is moved aside under
/// a numbered name with one warning, so that nothing the player held is overwritten by a fresh start.
/// </summary>
public static class DataFile
{
    /// <summary>The suffix before the number of a file that was set aside.</summary>
    public const string UnreadableSuffix = ".unreadable-";

    /// <summary>The suffix of the draft that a write makes beside its file.</summary>
    public const string DraftSuffix = ".new";

    // What an I/O error carries: the system's error number on Unix, a Windows error wrapped in an HRESULT on Windows.
    const int NotPermitted = 1;
    const int AccessDenied = 13;
    const int NoSpace = 28;
    const int ReadOnlyFileSystem = 30;
    const int NoQuota = 122;
    const int DiskFullOnWindows = unchecked((int)0x80070070);
    const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    /// <summary>
    /// Reads a regular file of at most <paramref name="maxBytes"/>. Answers null when nothing is at the path, and null
    /// with one warning when something else is there (a folder, a pipe, a device, a link to one, an empty or oversized
    /// file): that is set aside, unless <paramref name="setAside"/> is false. Nothing here can block: a pipe or a device
    /// is told by its length, which only a regular file with something in it has, and is never opened.
    /// </summary>
    public static byte[]? ReadBytes(string path, long maxBytes, bool setAside = true)
    {
        if (Obstacle(path, maxBytes) is not { } why)
        {
            return Exists(path) ? ReadRegular(path, maxBytes, setAside) : null;
        }

        Refuse(path, why, setAside);
        return null;
    }

    /// <summary>Reads a regular file as UTF-8 text, by the rules of <see cref="ReadBytes"/>.</summary>
    public static string? ReadText(string path, long maxBytes, bool setAside = true) =>
        ReadBytes(path, maxBytes, setAside) is { } bytes ? DecodeText(bytes) : null;

    /// <summary>Whether something, of whatever kind, stands at the path; a link that leads nowhere counts.</summary>
    public static bool Exists(string path) => File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Whether a regular file with something in it is at the path, or a link to one: what a read can open at once.</summary>
    public static bool IsReadable(string path) => Exists(path) && Obstacle(path, long.MaxValue) is null;

    /// <summary>
    /// Writes the bytes beside the file, flushes them to the disk and only then gives them the file's name. Whatever is
    /// not a regular file at the names the write uses (the file, its draft, its previous copy) is set aside first, with
    /// one warning each. Throws what the file system throws (a full disk, a file it may not change); the old file is
    /// untouched then.
    /// </summary>
    /// <param name="previousPath">
    /// Where the old file is kept, renamed rather than copied, so that keeping it costs no write; a crash between the
    /// two renames leaves the old file there and the new one beside it, never neither.
    /// </param>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes, string? previousPath = null)
    {
        var draftPath = path + DraftSuffix;
        try
        {
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }

            ClearForWrite(draftPath, keepsRegularFile: false);
            ClearForWrite(path, keepsRegularFile: true);
            if (previousPath is not null)
            {
                ClearForWrite(previousPath, keepsRegularFile: true);
            }

            using (var draft = new FileStream(draftPath, FileMode.CreateNew, FileAccess.Write, FileShare.None))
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

    /// <inheritdoc cref="WriteAtomically(string, ReadOnlySpan{byte}, string?)"/>
    public static void WriteAtomically(string path, string text) => WriteAtomically(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Moves a file that could not be read to the first free "NAME.unreadable-N" beside it and logs one warning that
    /// names both and says why. Answers the new path, or null when the file could not be moved (it is then left as it
    /// is, and the warning says so).
    /// </summary>
    public static string? SetAside(string path, string why) => MoveAside(path, $"could not be read ({why})");

    /// <summary>Sorts what a write threw by what would help.</summary>
    public static WriteRefusal Classify(Exception failure) => failure switch
    {
        UnauthorizedAccessException => WriteRefusal.NotAllowed,
        IOException { HResult: NoSpace or NoQuota or DiskFullOnWindows or HandleDiskFullOnWindows } => WriteRefusal.DiskFull,
        IOException { HResult: NotPermitted or AccessDenied or ReadOnlyFileSystem } => WriteRefusal.NotAllowed,
        _ => WriteRefusal.Other,
    };

    /// <summary>Why what stands at the path is no file to read, or null when it is one (or nothing is there).</summary>
    static string? Obstacle(string path, long maxBytes)
    {
        if (Directory.Exists(path))
        {
            return "it is a folder";
        }

        var entry = new FileInfo(path);
        if (!entry.Exists && entry.LinkTarget is null)
        {
            return null;
        }

        var target = entry.LinkTarget is null ? entry : FinalTarget(entry);
        return target switch
        {
            null or { Exists: false } => "it is a link that leads to no file",
            { Length: 0 } => "it is empty, or not a regular file",
            { Length: var length } when length > maxBytes => $"it has {length} bytes, more than such a file ever holds",
            _ => null,
        };
    }

    // A link in a loop leads nowhere, as does one to nothing.
    static FileInfo? FinalTarget(FileInfo link)
    {
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        }
        catch (IOException)
        {
            return null;
        }
    }

    static byte[]? ReadRegular(string path, long maxBytes, bool setAside)
    {
        try
        {
            // The length was seen before the open; a file that grows in between is still read no further than the bound.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
            var buffer = new byte[Math.Min(file.Length, maxBytes) + 1];
            var read = file.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
            if (read <= maxBytes)
            {
                return buffer[..read];
            }

            Refuse(path, $"it has more than {maxBytes} bytes, more than such a file ever holds", setAside);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Refuse(path, failure.Message.TrimEnd('.'), setAside);
        }

        return null;
    }

    static void Refuse(string path, string why, bool setAside)
    {
        if (setAside)
        {
            SetAside(path, why);
        }
        else
        {
            Log.Warning($"{Path.GetFileName(path)} could not be read ({why})");
        }
    }

    static string DecodeText(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    // A draft is only ever ours, so whatever file, link or pipe is at its name goes; a folder may be someone's, and is
    // kept. At the file's own names a regular file or a link to one is what the write replaces; anything else is kept.
    static void ClearForWrite(string path, bool keepsRegularFile)
    {
        if (!Exists(path))
        {
            return;
        }

        var isFolder = Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;
        var why = Obstacle(path, long.MaxValue);
        if (!isFolder && !keepsRegularFile)
        {
            File.Delete(path);
            if (why is not null)
            {
                Log.Warning($"{Path.GetFileName(path)} was in the way of a write ({why}); it was removed");
            }
        }
        else if (why is not null && MoveAside(path, $"was in the way of a write ({why})") is null)
        {
            throw new IOException($"{Path.GetFileName(path)} is in the way of a write and cannot be moved aside ({why}).");
        }
    }

    static string? MoveAside(string path, string what)
    {
        try
        {
            var keptPath = Enumerable.InfiniteSequence(1, 1)
                .Select(number => path + UnreadableSuffix + number)
                .First(candidate => !Exists(candidate));
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            {
                Directory.Move(path, keptPath);
            }
            else
            {
                File.Move(path, keptPath);
            }

            Log.Warning($"{Path.GetFileName(path)} {what}; it is kept as {keptPath}");
            return keptPath;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(path)} {what}, and could not be moved aside: {failure.Message}");
            return null;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path) && new FileInfo(path).LinkTarget is null)
            {
                File.Delete(path);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What is left is only a draft beside the real file; the next write replaces it.
        }
    }
}
