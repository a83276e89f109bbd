/*
 * Checks how the game learns the time from a server and how its start copes with a late, missing
 * or unusable answer. Most tests put Server, a handler that answers in the same process, behind
 * the device's HTTP client through Served. The test of a slow start needs real waiting, so it uses
 * a loopback server and plays its frames in real time.
 */
using System.Diagnostics;
using System.Net;
using Quenloy.Services.Connection;
using Quenloy.Shop.Offers;
using Quenloy.Startup;
using Quenloy.Tests.Services.Server;

namespace Quenloy.Tests.Services.Connection;

public sealed class NetworkTimeTests
{
    const string Date = "Tue, 15 Nov 1994 08:12:31 GMT";

    /// <summary>
    /// A refusal (403) still tells the time, as only the header matters. A year of two digits, a
    /// missing header and a request that times out all leave the time unknown, which is null.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, Date, true)]
    [InlineData(HttpStatusCode.Forbidden, Date, true)]
    [InlineData(HttpStatusCode.OK, "Tue, 15 Nov 94 08:12:31 GMT", false)]
    [InlineData(HttpStatusCode.OK, null, false)]
    [InlineData(null, null, false)]
    public void The_time_is_the_standard_date_header_of_any_answer(HttpStatusCode? status, string? header, bool known)
    {
        using var game = Served(new Server(status, header), new());

        // The header is in GMT and the provider answers in local time: one hour ahead of GMT,
        // 08:12:31 becomes 09:12:31.
        DateTime? expected = known ? new DateTime(1994, 11, 15, 8, 12, 31, DateTimeKind.Utc).ToLocalTime() : null;
        Assert.Equal(expected, game.Manager<ITimeProvider>().GetCurrentTime());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_is_asked_in_a_debug_build_or_without_an_address(bool debugBuild)
    {
        var server = new Server(HttpStatusCode.OK, Date);
        using var game = Served(server, debugBuild ? new() { DebugBuild = true } : new() { Settings = { ["networkTime.url"] = "" } });

        // A debug build goes by the game's own clock, while a release build without an address
        // knows no time.
        Assert.Equal(debugBuild ? game.Clock.Now : null, game.Manager<ITimeProvider>().GetCurrentTime());
        Assert.Equal(0, server.Requests);
    }

    // The calendar waits for the time server's answer at the start; the loader plays on while it does.
    [Fact]
    public void A_slow_time_server_holds_no_frame_of_the_start_and_its_answer_still_counts()
    {
        using var server = new LoopbackServer();
        using var answer = new ManualResetEventSlim();
        // Holds the answer back until the test sets the event. The limit of 10 s frees the server
        // if the test fails before that.
        server.Answers["/time"] = _ => (answer.Wait(TimeSpan.FromSeconds(10)) ? 204 : 503, "");
        var options = server.Options;
        options.Settings["networkTime.url"] = $"https://127.0.0.1:{server.Port}/time";
        // Background work goes to the thread pool, so that a waiting request does not hold the
        // thread that plays the frames.
        using var game = new TestGame(options with { Device = device => options.Device(device) with { RunInBackground = Task.Run } });
        var longest = TimeSpan.Zero;
        // Attached before Launch, so that the first frames of the start are measured as well.
        game.FramePlayed += took => longest = took > longest ? took : longest;
        game.Prepare(save => save.SkipTutorial());
        game.Launch();

        // Frames at the pace of the clock on the wall, since the server answers by it.
        PlayUntil(() => false, seconds: 1.5);
        // The answer is still held back here, so the loader must be showing, and a frame that
        // waited for the answer would break the limit below.
        Assert.Equal(LoaderScene.Name, game.Scene);
        Assert.True(longest < TimeSpan.FromSeconds(0.5), $"A frame of the start took {longest.TotalSeconds} s.");

        answer.Set();
        PlayUntil(() => game.Scene == MainScene.Name, seconds: 10);
        Assert.Equal(MainScene.Name, game.Scene);
        // The stored time shows that the late answer was used, and the single request that the
        // wait did not make the game ask again.
        Assert.True(game.Manager<DataStorage>().TryGetData(WeeklyOfferManager.FirstLogTimeKey, out DateTime _));
        Assert.Single(server.To("/time"));

        void PlayUntil(Func<bool> condition, double seconds)
        {
            // Running out of time ends the loop without an error, so the caller has to check the
            // outcome itself.
            for (var watch = Stopwatch.StartNew(); !condition() && watch.Elapsed.TotalSeconds < seconds; Thread.Sleep(1000 / GameDriver.FramesPerSecond))
            {
                game.Frames(1);
            }
        }
    }

    /// <summary>
    /// An answer outside the span of times that the game counts with is taken as none: the calendar offers no day, whose
    /// collection could not be dated.
    /// </summary>
    [Fact]
    public void An_answer_beyond_the_times_that_the_game_counts_with_offers_no_calendar_day()
    {
        using var game = Served(new Server(HttpStatusCode.OK, "Fri, 31 Dec 9999 23:59:59 GMT"), new());
        // A day is made due, so that the missing time is what keeps the window closed.
        game.Prepare(save => save.MakeCalendarDue(1));
        game.Start();
        game.Wait(1);

        Assert.False(game.IsOpen(WindowsList.RewardCalendarWindow));
    }

    static TestGame Served(Server server, GameOptions options) =>
        TestGame.AfterTutorial(options: options with { Device = device => device with { CreateHttpClient = _ => new(server) } });

    /// <summary>Without a status it lets every request time out.</summary>
    sealed class Server(HttpStatusCode? status, string? date) : HttpMessageHandler
    {
        public int Requests { get; private set; }

        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Counted before a timeout is thrown, so that failed requests count too.
            Requests++;
            var response = new HttpResponseMessage(status ?? throw new TaskCanceledException());
            if (date is not null)
            {
                // Added without validation, because the malformed date has to reach the game as it
                // is.
                response.Headers.TryAddWithoutValidation("Date", date);
            }

            return response;
        }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(Send(request, cancellationToken));
    }
}
