using System.Globalization;
using System.Text.RegularExpressions;
using Quenloy.Desktop;
using Quenloy.Engine.Audio;

namespace Quenloy.Playtest.Benchmarks;

/// <summary>
/// What the process holds in memory, in MB: the whole that is resident, and what holds it. The sounds' samples lie in
/// the managed heap, which is counted without them. The code is that of the runtime, the libraries and the graphics
/// driver as they are mapped from their files; the rest is what none of the other figures account for, such as the
/// drawings' vectors, the native heaps and the driver's own buffers.
/// </summary>
sealed record MemoryUse(
    double ResidentMb,
    double PicturesMb,
    double TextsMb,
    double SoundsMb,
    double ManagedHeapMb,
    double TexturesMb,
    double CodeMb,
    double RestMb)
{
    const double Megabyte = 1 << 20;
    const string StatusFile = "/proc/self/status";

    /// <summary>Takes stock of the running game's process after a full collection.</summary>
    public static MemoryUse Measure(DesktopHost? window)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var status = File.Exists(StatusFile) ? File.ReadAllText(StatusFile) : "";
        var resident = Field(status, "VmRSS") ?? Environment.WorkingSet;
        var code = Field(status, "RssFile") ?? 0;
        long[] held =
        [
            Sprite.RasteredBytes,
            Label.RasteredBytes,
            AudioClip.SynthesizedBytes,
            GC.GetGCMemoryInfo().TotalCommittedBytes - AudioClip.SynthesizedBytes,
            window?.TextureBytes ?? 0,
            code,
        ];
        var rest = resident - held.Sum();
        return new MemoryUse(Mb(resident), Mb(held[0]), Mb(held[1]), Mb(held[2]), Mb(held[3]), Mb(held[4]), Mb(held[5]), Mb(rest));
    }

    static double Mb(long bytes) => Math.Round(bytes / Megabyte, 1);

    static long? Field(string status, string name) =>
        Regex.Match(status, $@"^{name}:\s+(\d+) kB", RegexOptions.Multiline) is { Success: true } found
            ? long.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture) * 1024
            : null;
}
