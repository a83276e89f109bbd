namespace Quenloy.Playtest.Benchmarks;

/// <summary>
/// The collector's settings in force, as the runtime reports them, and what it did during the first openings: how
/// many collections fell in their frames, how many of them were of the whole heap, and its longest hold on one frame.
/// </summary>
sealed record CollectorUse(double NurseryMb, long ConserveMemory, int OpeningCollections, int OpeningFullCollections, double LongestOpeningPauseMs)
{
    /// <summary>The most that the nursery may take before it is collected: the runtime's own figure, after its settings.</summary>
    public static long NurseryBytes => Setting("GCGen0MaxBudget");

    public static CollectorUse Of(FirstOpenings openings) => new(
        Math.Round(NurseryBytes / (double)(1 << 20), 1),
        Setting("GCConserveMem"),
        openings.Collections,
        openings.FullCollections,
        openings.LongestPauseMs);

    static long Setting(string name) => Convert.ToInt64(GC.GetConfigurationVariables()[name], System.Globalization.CultureInfo.InvariantCulture);
}
