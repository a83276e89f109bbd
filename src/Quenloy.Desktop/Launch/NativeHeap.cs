using System.Runtime.InteropServices;

namespace Quenloy.Desktop.Launch;

/// <summary>
/// Has the C library give back the memory that pixels leave behind: they come and go in blocks of hundreds of
/// kilobytes, on the main thread and on the workers, and on Linux a freed block is otherwise kept for later, in a heap
/// of each thread's own. Between them, the blocks kept held more than the pictures themselves.
/// </summary>
public static partial class NativeHeap
{
    // The C library's name for the setting.
    const int MmapThreshold = -3;

    // Blocks from this size on go straight to the system and back; it is the C library's own first setting.
    const int LargeBlockBytes = 128 * 1024;

    static readonly bool IsGlibc = OperatingSystem.IsLinux() && Try(() => SetOption(MmapThreshold, LargeBlockBytes));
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
