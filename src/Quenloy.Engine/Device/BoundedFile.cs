using System.Text;

namespace Quenloy.Engine.Device;

/// <summary>A file of lines that never outgrows its limit: when it is full, its older half is dropped.</summary>
public sealed class BoundedFile(string path, int maxBytes)
{
    readonly Lock _gate = new();

    /// <summary>Adds a line from any thread, and tells whether the file took it.</summary>
    public bool Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        if (bytes.Length > maxBytes / 2)
        {
            return false;
        }

        lock (_gate)
        {
            try
            {
                // A pipe or a device in the file's place would make the append wait or the trimming read without end.
                if (DataFile.Exists(path) && !DataFile.IsReadable(path))
                {
                    DataFile.SetAside(path, "it is not a regular file");
                }

                using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
                if (file.Seek(0, SeekOrigin.End) + bytes.Length > maxBytes)
                {
                    KeepNewerHalf(file);
                }

                file.Write(bytes);
                return true;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    void KeepNewerHalf(FileStream file)
    {
        var tail = new byte[maxBytes / 2];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        file.SetLength(0);
        file.Write(tail.AsSpan(Array.IndexOf(tail, (byte)'\n') + 1));
    }
}
