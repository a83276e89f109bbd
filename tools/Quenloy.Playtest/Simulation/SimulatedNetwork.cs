using System.Net;

namespace Quenloy.Playtest.Simulation;

/// <summary>A network that holds a time server and this machine's loopback, and nothing else.</summary>
public sealed class SimulatedNetwork(SimulatedClock clock)
{
    public static readonly Uri TimeServer = new("http://time.invalid/");

    /// <summary>Stands for the game's time-outs, so that a busy machine cannot change a run.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    public bool Online { get; set; } = true;

    public HttpClient CreateClient() => new(new Handler(this)) { Timeout = Patience };

    /// <summary>The simulated answer, or null for a request that may really be sent.</summary>
    HttpResponseMessage? Answer(HttpRequestMessage request) => request.RequestUri switch
    {
        _ when !Online => throw new HttpRequestException("The network is down."),
        { IsLoopback: true } => null,
        var address when address == TimeServer => new HttpResponseMessage(HttpStatusCode.OK) { Headers = { Date = clock.TrueNow } },
        var address => throw new HttpRequestException($"A playtest does not contact {address?.Host}."),
    };

    sealed class Handler(SimulatedNetwork network)
        : DelegatingHandler(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
    {
        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
            network.Answer(request) ?? base.Send(request, cancellationToken);

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            network.Answer(request) ?? await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
    }
}
