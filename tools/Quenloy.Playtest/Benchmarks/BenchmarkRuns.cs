using System.Diagnostics;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quenloy.Playtest.Benchmarks;

/// <summary>
/// Plays the benchmark in processes of its own, one after another, and reports each figure as the median over them.
/// One run decides little: the slowest of fifty windows is mostly the machine's noise. A cold run turns the graphics
/// driver's cache of built programs off, as a player's first launch on a new machine finds it.
/// </summary>
/// <param name="arguments">The tool's own arguments, less those that ask for this.</param>
sealed class BenchmarkRuns(IReadOnlyList<string> arguments, int runs, bool cold, TextWriter output)
{
    const string RunsField = "runs";
    const string RatiosField = "ratios";

    /// <summary>The environment setting with which the driver builds every program afresh.</summary>
    public static readonly KeyValuePair<string, string> ColdCache = new("MESA_SHADER_CACHE_DISABLE", "true");

    /// <summary>Tells whether every run ended well.</summary>
    public bool Run()
    {
        var (results, allWell) = (new List<JObject>(), true);
        for (var run = 1; run <= runs; run++)
        {
            output.WriteLine($"run {run} of {runs}{(cold ? ", cold" : "")}:");
            var (result, well) = RunOnce();
            allWell &= well;
            results.AddRange(result is null ? [] : [result]);
        }

        if (results.Count == 0)
        {
            throw new PlaytestException("No run of the benchmark printed its figures.");
        }

        var median = (JObject)Median(results);
        var ratios = Ratios(results);
        output.WriteLine("median ratio to the reference frame: " + string.Join(", ", ratios.Properties().Select(ratio => $"{ratio.Name} {ratio.Value}×")));
        median[RatiosField] = ratios;
        median[RunsField] = results.Count;
        output.WriteLine(median.ToString(Formatting.None));
        return allWell && results.Count == runs;
    }

    /// <summary>The median of numbers, field by field through objects; the first run's value for anything else.</summary>
    internal static JToken Median(IReadOnlyList<JToken> values) => values[0] switch
    {
        JObject first => new JObject(first.Properties().Select(field =>
            new JProperty(field.Name, Median([.. values.OfType<JObject>().Select(value => value[field.Name]).OfType<JToken>()])))),
        { Type: JTokenType.Integer } => new JValue((long)Math.Round(Median(values.Select(value => value.Value<double>())))),
        { Type: JTokenType.Float } => new JValue(Math.Round(Median(values.Select(value => value.Value<double>())), 2)),
        var other => other.DeepClone(),
    };

    /// <summary>The slowest scene's frame and each window's first opening, over the run's reference frame: the median over the runs.</summary>
    internal static JObject Ratios(IReadOnlyList<JObject> results)
    {
        var ratios = new JObject();
        void Add(string name, Func<JObject, double?> milliseconds)
        {
            var each = results.Select(result => milliseconds(result) / result.Value<double?>("referenceMs")).OfType<double>().ToList();
            if (each.Count > 0)
            {
                ratios[name] = Math.Round(Median(each), 2);
            }
        }

        Add("slowestScene", result => result["scenes"]?.Children<JProperty>().Max(scene => scene.Value.Value<double?>("p50Ms")));
        foreach (var key in results[0]["openings"]?.Children<JProperty>().Select(opening => opening.Name) ?? [])
        {
            Add(key, result => result["openings"]?.Value<double?>(key));
        }

        return ratios;
    }

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }

    (JObject? Result, bool Well) RunOnce()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
        {
            start.ArgumentList.Add(typeof(BenchmarkRuns).Assembly.Location);
        }

        arguments.ToList().ForEach(start.ArgumentList.Add);
        if (cold)
        {
            start.Environment[ColdCache.Key] = ColdCache.Value;
        }

        using var process = Process.Start(start) ?? throw new PlaytestException("The benchmark could not be started.");
        string? line, last = null;
        while ((line = process.StandardOutput.ReadLine()) is not null)
        {
            output.WriteLine(line);
            last = line;
        }

        process.WaitForExit();
        var result = last is not null && last.StartsWith('{') ? JObject.Parse(last, new JsonLoadSettings()) : null;
        return (result, process.ExitCode == 0);
    }
}
