using System.Globalization;

namespace Quenloy.Desktop.Window;

/// <summary>
/// Empties the collector's nursery at the end of a frame that has time to spare, once it is a quarter full. A frame
/// with much to do, such as the one that sets a window up (a few megabytes), then finds room for its work and seldom
/// meets a collection on top of it; the collection falls in a quiet frame instead, where it costs a few milliseconds
/// that the frame had anyway.
/// </summary>
/// <param name="nurseryBytes">What the nursery holds before the collector empties it of its own accord.</param>
sealed class SpareTimeCollector(long nurseryBytes)
{
    // A quiet frame of the game takes a few milliseconds; one that took longer has none to spare.
    static readonly TimeSpan QuietFrame = TimeSpan.FromMilliseconds(8);

    // The part of the nursery that may fill before a quiet frame empties it.
    const int Share = 4;

    int _collections = -1;
    long _allocatedSince;

    public SpareTimeCollector()
        : this(NurseryBytes())
    {
    }

    /// <param name="frameTook">How long the frame has taken.</param>
    public void AfterFrame(TimeSpan frameTook)
    {
        if (ShouldCollect(frameTook, GC.CollectionCount(0), GC.GetTotalAllocatedBytes()))
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            _collections = GC.CollectionCount(0);
        }
    }

    /// <summary>Whether to collect now, given the collections that the process has had and the bytes it has allocated.</summary>
    internal bool ShouldCollect(TimeSpan frameTook, int collections, long allocated)
    {
        if (collections != _collections)
        {
            (_collections, _allocatedSince) = (collections, allocated);
            return false;
        }

        if (allocated - _allocatedSince <= nurseryBytes / Share || frameTook >= QuietFrame)
        {
            return false;
        }

        _allocatedSince = allocated;
        return true;
    }

    // The runtime's own figure, after the settings that the game ships with; a default where it has none.
    static long NurseryBytes() =>
        GC.GetConfigurationVariables().TryGetValue("GCGen0MaxBudget", out var bytes) && Convert.ToInt64(bytes, CultureInfo.InvariantCulture) is > 0 and var budget
            ? budget
            : 8 << 20;
}
