namespace Quenloy.Playtest.Benchmarks;

/// <summary>The median and the 99th percentile of a scene's frames.</summary>
sealed record FrameTimes(double P50Ms, double P99Ms)
{
    public static FrameTimes Of(IEnumerable<double> milliseconds)
    {
        var sorted = milliseconds.Order().ToList();
        return new FrameTimes(At(0.5), At(0.99));

        double At(double share) => Math.Round(sorted[(int)((sorted.Count - 1) * share)], 2);
    }
}

/// <summary>What the benchmark prints as its last line.</summary>
sealed record BenchmarkResult(
    double ReferenceMs,
    Dictionary<string, FrameTimes> Scenes,
    long IdleBytesPerFrame,
    double SaveMs,
    Dictionary<string, double> Openings,
    double SlowestOpenMs,
    double FirstFrameMs,
    long RssMb,
    MemoryUse Memory,
    CollectorUse Collector,
    double HeadlessSpeed);
