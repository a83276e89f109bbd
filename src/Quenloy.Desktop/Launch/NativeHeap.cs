using System.Runtime.InteropServices;

namespace Quenloy.Desktop.Launch;

/// <summary>
/// Has the C library give back the memory that pixels leave behind: they come and go in blocks of hundreds of
/// kilobytes, on the main thread and on the workers, and on Linux a freed block is otherwise kept for later, in a heap
/// of each thread's own. Between them, the blocks kept held more than the pictures themselves.
/// <para>
/// What a frame takes and frees in small blocks stays with the heap, though: handed back at every free, as the C
/// library does once its first setting is fixed, it came back from the system page by page in the next frame, and the
/// main thread spent as long on that as on drawing a room. The heaps are emptied every few seconds instead
/// (<see cref="GiveBack"/>).
/// </para>
/// </summary>
public static partial class NativeHeap
{
    // The C library's names for the settings.
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;

    // Blocks from this size on go straight to the system and back; it is the C library's own first setting.
    const int LargeBlockBytes = 128 * 1024;

    // Free space at the top of a heap that is kept rather than handed back at once: many frames' worth.
    const int KeptAtTopBytes = 8 << 20;

    static readonly bool IsGlibc = OperatingSystem.IsLinux()
        && Try(() => SetOption(MmapThreshold, LargeBlockBytes))
        && Try(() => SetOption(TrimThreshold, KeptAtTopBytes));
    static Task _givingBack = Task.CompletedTask;

    /// <summary>Called first of all, before the heaps fill.</summary>
    public static void Tune() => _ = IsGlibc;

    /// <summary>Has a worker return the free pages of every heap to the system, unless one is at it.</summary>
    public static void GiveBack()
    {
        if (IsGlibc && _givingBack.IsCompleted)
        {
            _givingBack = Task.Run(() => Trim(0));
        }
    }

    // Another C library than the usual one keeps its own ways.
    static bool Try(Func<int> call)
    {
        try
        {
            return call() != 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptBytes);
}
