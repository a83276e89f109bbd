using System.Text.Json;
using Quenloy.Desktop.Window;
using Quenloy.Playtest.Benchmarks;

namespace Quenloy.Tests.Desktop;

/// <summary>The collector's settings, which travel in the runtime configuration that each program's build writes beside it.</summary>
public sealed class CollectorSettingsTests
{
    const long Nursery = 8 << 20;
    const int ConserveMemory = 5;

    [Fact]
    public void The_nursery_is_capped_whatever_the_processor_cache()
    {
        Assert.Equal(Nursery, CollectorUse.NurseryBytes);
        Assert.Equal(ConserveMemory, CollectorUse.Of(new FirstOpenings()).ConserveMemory);

        // This thread's allocations over the whole process's collections: other tests running alongside can only add
        // collections, so they can only lower the figure. Counting every thread's bytes would let their large objects,
        // which the nursery never holds, raise it.
        var (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
        var kept = new object[256];
        for (var i = 0; i < 400_000; i++)
        {
            kept[i % kept.Length] = new byte[256];
        }

        var perCollection = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Math.Max(1, GC.CollectionCount(0) - collections);
        Assert.InRange(perCollection, 1, Nursery * 5 / 4);
    }

    [Fact]
    public void The_nursery_is_emptied_in_a_quiet_frame_once_a_quarter_full_and_never_in_a_busy_one()
    {
        const long Quarter = Nursery / 4;
        var (quiet, busy) = (TimeSpan.FromMilliseconds(4), TimeSpan.FromMilliseconds(12));
        var collector = new SpareTimeCollector(Nursery);
        (TimeSpan Frame, int Collections, long Allocated, bool Collects)[] frames =
        [
            (quiet, 7, 0, false),
            (quiet, 7, Quarter, false),
            (busy, 7, Quarter + 1, false),
            (quiet, 7, Quarter + 2, true),
            (quiet, 8, Quarter + 3, false),
            (quiet, 8, (2 * Quarter) + 3, false),
            (quiet, 8, (2 * Quarter) + 4, true),

            // One that the collector made of its own accord starts the count again.
            (quiet, 9, Nursery * 2, false),
            (quiet, 9, Nursery * 2 + Quarter, false),
        ];

        Assert.All(frames, frame => Assert.Equal(frame.Collects, collector.ShouldCollect(frame.Frame, frame.Collections, frame.Allocated)));
    }

    [Theory]
    [InlineData("Quenloy")] // the game, run from its build or from the published folder
    [InlineData("Quenloy.Playtest")]
    public void Every_program_carries_the_settings(string program)
    {
        using var configuration = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, program + ".runtimeconfig.json")));
        var properties = configuration.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");

        Assert.Equal(Nursery, properties.GetProperty("System.GC.Gen0MaxBudget").GetInt64());
        Assert.Equal(ConserveMemory, properties.GetProperty("System.GC.ConserveMemory").GetInt32());
    }
}
