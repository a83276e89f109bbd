using System.Net;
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
            Log.Warning($"Nakama connect exception! Message : {Log.Quote(failure.ToString())};");
            return null;
        }
    }

    /// <summary>True once the server has refused the session and would not give another: the game goes on without it.</summary>
    public bool IsLost { get; private set; }

    public async Task RestoreSession()
    {
        var session = string.IsNullOrEmpty(_authToken) ? null : Session.Restore(_authToken);
        Keep(session is null || session.HasExpired(Clock.UtcNow) ? await LogInByDevice() : session);
    }

    /// <summary>The session to send with: logged in afresh first when it has run out, or would while a request is on its way.</summary>
    /// <exception cref="LostException">The server is no longer used.</exception>
    public async Task<ISession?> LiveSession()
    {
        // A session that read as spent the moment it came means a device clock set ahead, which no new login would mend;
        // it is renewed only once the server refuses it.
        if (NakamaSession?.HasExpired(Clock.UtcNow + Timeout) == true && NakamaSession != _spentOnArrival)
        {
            await Renewal();
        }

        return IsLost ? throw new LostException() : NakamaSession;
    }

    /// <summary>Sends a request with the live session, and once more with a new one if the server says that it has run out.</summary>
    /// <exception cref="LostException">The server is no longer used, or would not renew the session.</exception>
    public async Task<T> Send<T>(Func<ISession?, Task<T>> request)
    {
        var session = await LiveSession();
        try
        {
            return await request(session);
        }
        catch (ApiResponseException refusal) when (refusal.StatusCode == (int)HttpStatusCode.Unauthorized)
        {
            // A request that was sent before another's renewal goes again with the new session, without a login of its own.
            if (NakamaSession == session)
            {
                Log.Info($"The server says that the session of {UserName} has run out: {Log.Quote(refusal.Message)}");
                await Renewal();
            }

            return await request(await LiveSession());
        }
    }

    public Task Send(Func<ISession?, Task> request) => Send(async session =>
    {
        await request(session);
        return true;
    });

    /// <summary>Calls a function of the server and gives its result, or null when it answers with an error.</summary>
    public async Task<T?> RPCCall<T>(string rpcId, BaseDTO dto)
        where T : class
    {
        var payload = dto.ToJson();
        Log.Info($"RPCCall id : {rpcId}  with dto: {payload} ;");
        var reply = await Send(session => _client.RpcAsync(session, rpcId, payload));
        var envelope = BaseDTO.FromJson<ServerTransportProtocol>(reply.Payload);
        if (string.IsNullOrEmpty(envelope.error))
        {
            return envelope.DTO<T>();
        }

        Log.Error($"RPC Error : {Log.Quote(envelope.error)}");
        return null;
    }

    // Requests that find the session spent together share one login.
    Task Renewal()
    {
        if (_renewal is not { IsCompleted: false } && !IsLost)
        {
            _renewal = Renew();
        }

        return _renewal ?? Task.CompletedTask;
    }

    async Task Renew()
    {
        try
        {
            Keep(await LogInByDevice());
            Log.Info($"Session of {UserName} renewed, expires {NakamaSession!.ExpireTime}");
        }
        catch (Exception failure)
        {
            IsLost = true;
            Log.Warning($"The game server gave no new session, so the game goes on without it: {Log.Quote(failure.Message)}");
        }
    }

    Task<ISession> LogInByDevice() => _client.AuthenticateDeviceAsync(_deviceUniqueIdentifier, username: null, create: true);

    void Keep(ISession session)
    {
        NakamaSession = session;
        _spentOnArrival = session.HasExpired(Clock.UtcNow + Timeout) ? session : null;
    }

    /// <summary>The server has been given up for the rest of the run; the failure was logged once, when it happened.</summary>
    public sealed class LostException() : Exception("The game server is no longer used.");
}
