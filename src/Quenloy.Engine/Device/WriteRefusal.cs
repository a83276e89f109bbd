namespace Quenloy.Engine.Device;

/// <summary>Why the file system would not take a write, in the terms that tell the player what to do about it.</summary>
public enum WriteRefusal
{
    /// <summary>The disk, or the player's share of it, is full: freeing space helps.</summary>
    DiskFull,

    /// <summary>The system forbids the change (a file locked or made unchangeable, a folder without the right to write, a disk mounted read-only).</summary>
    NotAllowed,

    /// <summary>Anything else, such as a failing disk: the log holds the system's words.</summary>
    Other,
}
