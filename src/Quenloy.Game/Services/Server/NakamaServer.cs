using Nakama;
using Quenloy.Services.Server.Requests;

namespace Quenloy.Services.Server;

/// <summary>The client of the game server. This file logs in and calls functions; the others hold storage and accounts.</summary>
public sealed partial class NakamaServer : IGameManager
{
    public const string KeySetting = "server.key";

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    readonly Client _client;
    readonly string _deviceUniqueIdentifier;
    readonly string? _authToken;

    // Both are touched only on the main thread, where every live request starts.
    Task? _renewal;
    ISession? _spentOnArrival;

    /// <summary>Contacts nothing yet.</summary>
    /// <param name="authToken">A session to take up again; without one the login goes by the device's id.</param>
    public NakamaServer(string serverKey, string host, int port, string deviceUniqueIdentifier, string? authToken, string schema)
    {
        var http = Application.CreateHttpClient(Timeout);
        _client = new Client(schema, host, port, serverKey, new HttpRequestAdapter(http), autoRefreshSession: false)
        {
            Timeout = (int)http.Timeout.TotalSeconds,
            GlobalRetryConfiguration = new RetryConfiguration(baseDelayMs: 0, maxRetries: 0),
        };
        _deviceUniqueIdentifier = deviceUniqueIdentifier;
        _authToken = authToken;
    }

    /// <summary>Null until the first login.</summary>
    public ServerCommunication? ServerCommunication { get; set; }

    public ISession? NakamaSession { get; private set; }

    public string? UserId => NakamaSession?.UserId;

    public string? UserName => NakamaSession?.Username;

    /// <summary>Logs in, and gives this client or, after any failure, null.</summary>
    public async Task<NakamaServer?> Connect()
    {
        Log.Info("NakamaServer Connect");
        try
        {
            await RestoreSession();
            ServerCommunication ??= new ServerCommunication(_client, this);

            // The session's own text form holds its token.
            Log.Info($"Session of {UserName} ({UserId}), created {NakamaSession!.CreateTime}, expires {NakamaSession.ExpireTime}");
            return this;
        }
        catch (Exception failure)
        {
            Log.Warning($"Nakama connect exception! Message : {failure};");
            return null;
        }
    }

    public async Task RestoreSession()
    {
        var session = string.IsNullOrEmpty(_authToken) ? null : Session.Restore(_authToken);
        if (session is null || session.HasExpired(Clock.UtcNow))
        {
            session = await _client.AuthenticateDeviceAsync(_deviceUniqueIdentifier, username: null, create: true);
        }

        NakamaSession = session;
        _spentOnArrival = session.HasExpired(Clock.UtcNow + Timeout) ? session : null;
    }

    /// <summary>The session to send with: logged in afresh first when it has run out, or would while a request is on its way.</summary>
    public async Task<ISession?> LiveSession()
    {
        // A session that read as spent the moment it came means a device clock set ahead, which no new login would mend.
        if (NakamaSession?.HasExpired(Clock.UtcNow + Timeout) == true && NakamaSession != _spentOnArrival)
        {
            // Requests that find the session spent together share one login.
            if (_renewal is not { IsCompleted: false })
            {
                _renewal = Renew();
            }

            await _renewal;
        }

        return NakamaSession;
    }

    /// <summary>Calls a function of the server and gives its result, or null when it answers with an error.</summary>
    public async Task<T?> RPCCall<T>(string rpcId, BaseDTO dto)
        where T : class
    {
        var payload = dto.ToJson();
        Log.Info($"RPCCall id : {rpcId}  with dto: {payload} ;");
        var reply = await _client.RpcAsync(await LiveSession(), rpcId, payload);
        var envelope = BaseDTO.FromJson<ServerTransportProtocol>(reply.Payload);
        if (string.IsNullOrEmpty(envelope.error))
        {
            return envelope.DTO<T>();
        }

        Log.Error($"RPC Error : {envelope.error}");
        return null;
    }

    async Task Renew()
    {
        await RestoreSession();
        Log.Info($"Session of {UserName} renewed, expires {NakamaSession!.ExpireTime}");
    }
}
