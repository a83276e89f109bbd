using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quenloy.Playtest.Simulation;

namespace Quenloy.Tests.Services.Server;

/// <summary>A lookup service and a game server in one, over real HTTPS with a certificate of its own making.</summary>
/// <remarks>Its clients wait as long as the machine needs. Their time is up only when the server keeps silent.</remarks>
sealed class LoopbackServer : IDisposable
{
    public const string Lookup = "/get-server";
    public const string Login = "/v2/account/authenticate/device";
    public const string Storage = "/v2/storage";
    public const string Rpc = "/v2/rpc/";
    public const string UserId = "user-7";

    /// <summary>As a status: the request is never answered, and times out.</summary>
    public const int Silence = 0;

    /// <summary>As a body: an answer without a length that goes on until the client hangs up, or 64 MB have gone.</summary>
    public const string Endless = "\u0001endless";

    const int EndlessLimit = 64 << 20;

    long _endlessSent;

    // The client reads a session's expiry as a 32-bit count of seconds, so its far future ends in 2038.
    public static readonly string Token = TokenUntil(DateTimeOffset.FromUnixTimeSeconds(int.MaxValue));

    static readonly X509Certificate2 Certificate = MakeCertificate();

    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource _stop = new();
    readonly ConcurrentQueue<Request> _requests = new();
    readonly ConcurrentQueue<(HttpClient Client, TimeSpan Timeout)> _clients = new();

    public LoopbackServer()
    {
        _listener.Start();
        Answers[Lookup] = _ => (200, Json(new { server = new { region = "here", url = "127.0.0.1", port = Port } }));
        Answers[Login] = _ => (200, Json(new { token = Token }));
        Answers[Storage] = _ => (200, "{}");
        Answers[Rpc] = request => Reply(request, "{}");
        Task.Run(Listen);
    }

    /// <summary>By the beginning of the path.</summary>
    public ConcurrentDictionary<string, Func<Request, (int Status, string Body)>> Answers { get; } = new();

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    /// <summary>How much of its endless answers the server has sent.</summary>
    public long EndlessSent => Interlocked.Read(ref _endlessSent);

    /// <summary>A device that is set up for this server and trusts its certificate.</summary>
    public GameOptions Options => new()
    {
        Settings = { ["server.lookupUrl"] = $"https://127.0.0.1:{Port}", ["networkTime.url"] = "" },
        Device = device => device with { CreateHttpClient = CreateClient },
    };

    /// <summary>The time-outs that the game has asked for, in seconds.</summary>
    public IEnumerable<double> Timeouts => _clients.Select(made => made.Timeout.TotalSeconds);

    /// <summary>The metrics so far, each as its name and its JSON text.</summary>
    public List<(string Name, string Data)> Metrics =>
    [
        .. To(Rpc + "saveMetrics")
            .Select(request => JObject.Parse(request.Payload))
            .Select(metric => ((string)metric["eventName"]!, (string)metric["jsonData"]!)),
    ];

    /// <summary>A session token that runs out at this time.</summary>
    public static string TokenUntil(DateTimeOffset expiry) =>
        $"e30.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(Json(new { exp = expiry.ToUnixTimeSeconds(), uid = UserId, usn = "patron" })))}.signature";

    public static (int, string) Stored(string value) => (200, Json(new { objects = new[] { new { value } } }));

    public static (int, string) Reply(Request request, string jsonData, string error = "") =>
        (200, Json(new { id = request.Path[Rpc.Length..].Split('?')[0], payload = Json(new { jsonData, error }) }));

    public List<Request> To(string path) => [.. _requests.Where(request => request.Path.StartsWith(path, StringComparison.Ordinal))];

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    static string Json(object value) => JsonConvert.SerializeObject(value);

    static SocketsHttpHandler Trusting() => new()
    {
        UseProxy = false,
        SslOptions = { RemoteCertificateValidationCallback = (_, shown, _, _) => shown?.GetCertHashString() == Certificate.Thumbprint },
    };

    static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var made = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows serves only with a key that has been through a store.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), password: null);
    }

    HttpClient CreateClient(TimeSpan timeout)
    {
        var client = new HttpClient(Trusting()) { Timeout = SimulatedNetwork.Patience };
        _clients.Enqueue((client, timeout));
        return client;
    }

    async Task Listen()
    {
        while (true)
        {
            _ = Serve(await _listener.AcceptSocketAsync(_stop.Token));
        }
    }

    async Task Serve(Socket socket)
    {
        await using var stream = new SslStream(new NetworkStream(socket, ownsSocket: true));
        await stream.AuthenticateAsServerAsync(Certificate);
        var reader = new StreamReader(stream, Encoding.Latin1);
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        var headers = new Dictionary<string, string>();
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        var content = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (content.Length > 0)
        {
            await reader.ReadBlockAsync(content);
        }

        var request = new Request(path, headers.GetValueOrDefault("Authorization"), new string(content));
        _requests.Enqueue(request);

        var (status, body) = Answers.First(answer => path.StartsWith(answer.Key, StringComparison.Ordinal)).Value(request);
        if (status == Silence)
        {
            _clients.Last().Client.CancelPendingRequests();
            await Task.Delay(Timeout.Infinite, _stop.Token);
        }

        var length = body == Endless ? "" : $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n";
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nDate: {DateTime.UtcNow:R}\r\n{length}Connection: close\r\n\r\n"));
        if (body != Endless)
        {
            await stream.WriteAsync(Encoding.UTF8.GetBytes(body));
            return;
        }

        var chunk = Encoding.ASCII.GetBytes(new string('[', 64 << 10));
        try
        {
            while (Interlocked.Add(ref _endlessSent, chunk.Length) < EndlessLimit)
            {
                await stream.WriteAsync(chunk, _stop.Token);
            }
        }
        catch (Exception hungUp) when (hungUp is IOException or OperationCanceledException)
        {
        }
    }

    public sealed record Request(string Path, string? Authorization, string Body)
    {
        /// <summary>The text that a function is called with.</summary>
        public string Payload => JsonConvert.DeserializeObject<string>(Body)!;
    }
}
