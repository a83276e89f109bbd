using System.Net;
using Quenloy.Services.Connection;

namespace Quenloy.Tests.Services.Connection;

public sealed class NetworkTimeTests
{
    const string Date = "Tue, 15 Nov 1994 08:12:31 GMT";

    [Theory]
    [InlineData(HttpStatusCode.OK, Date, true)]
    [InlineData(HttpStatusCode.Forbidden, Date, true)]
    [InlineData(HttpStatusCode.OK, "Tue, 15 Nov 94 08:12:31 GMT", false)]
    [InlineData(HttpStatusCode.OK, null, false)]
    [InlineData(null, null, false)]
    public void The_time_is_the_standard_date_header_of_any_answer(HttpStatusCode? status, string? header, bool known)
    {
        using var game = Served(new Server(status, header), new());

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

        Assert.Equal(debugBuild ? game.Clock.Now : null, game.Manager<ITimeProvider>().GetCurrentTime());
        Assert.Equal(0, server.Requests);
    }

    static TestGame Served(Server server, GameOptions options) =>
        TestGame.AfterTutorial(options: options with { Device = device => device with { CreateHttpClient = _ => new(server) } });

    /// <summary>Without a status it lets every request time out.</summary>
    sealed class Server(HttpStatusCode? status, string? date) : HttpMessageHandler
    {
        public int Requests { get; private set; }

        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Requests++;
            var response = new HttpResponseMessage(status ?? throw new TaskCanceledException());
            if (date is not null)
            {
                response.Headers.TryAddWithoutValidation("Date", date);
            }

            return response;
        }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(Send(request, cancellationToken));
    }
}
