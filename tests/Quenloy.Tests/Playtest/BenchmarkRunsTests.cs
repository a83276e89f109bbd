/*
 * Feeds three fixed benchmark results to the code that merges them. One test checks the medians,
 * the other checks figures first divided by their own run's reference time. The runs differ on
 * purpose: the second has no shop opening, and the reference time varies from 4 to 10.
 */
using Newtonsoft.Json.Linq;
using Quenloy.Playtest.Benchmarks;

namespace Quenloy.Tests.Playtest;

public sealed class BenchmarkRunsTests
{
    static readonly JObject[] Runs =
    [
        JObject.Parse("""{"referenceMs":5.0,"scenes":{"room":{"p50Ms":7.5},"slot":{"p50Ms":5.0}},"openings":{"Map":30.0,"Shop":20.0},"rssMb":290,"kind":"a"}"""),
        JObject.Parse("""{"referenceMs":10.0,"scenes":{"room":{"p50Ms":12.0},"slot":{"p50Ms":14.0}},"openings":{"Map":40.0},"rssMb":310,"kind":"b"}"""),
        JObject.Parse("""{"referenceMs":4.0,"scenes":{"room":{"p50Ms":8.0},"slot":{"p50Ms":4.0}},"openings":{"Map":36.0,"Shop":12.0},"rssMb":300,"kind":"c"}"""),
    ];

    [Fact]
    public void Each_figure_is_the_median_over_the_runs_that_have_it_and_keeps_its_place_and_kind()
    {
        var median = (JObject)BenchmarkRuns.Median(Runs);

        // With two values the median is their mean, so the shop's 20 and 12 give 16. Text comes
        // from the first run, and comparing serialized text also pins the property order.
        Assert.Equal(
            """{"referenceMs":5.0,"scenes":{"room":{"p50Ms":8.0},"slot":{"p50Ms":5.0}},"openings":{"Map":36.0,"Shop":16.0},"rssMb":300,"kind":"a"}""",
            median.ToString(Newtonsoft.Json.Formatting.None));
    }

    [Fact]
    public void A_ratio_is_taken_to_the_reference_frame_of_its_own_run_before_the_median()
    {
        var ratios = BenchmarkRuns.Ratios(Runs);

        // The slowest scenes are 1.5, 1.4 and 2; the map 6, 4 and 9; the shop, missing once, 4 and 3.
        Assert.Equal((1.5, 6.0, 3.5), (ratios.Value<double>("slowestScene"), ratios.Value<double>("Map"), ratios.Value<double>("Shop")));
    }
}
