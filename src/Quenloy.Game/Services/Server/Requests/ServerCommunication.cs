using System.Net.WebSockets;
using Nakama;
using Newtonsoft.Json;

namespace Quenloy.Services.Server.Requests;

/// <summary>Sends requests that nobody waits for, and hands each reply to those who listen for its command.</summary>
public sealed class ServerCommunication(IClient client, NakamaServer server)
{
    public const string PingCommand = "ping";

    const int SocketFailureCode = -1;

    readonly Listeners _cmdListener = [];
    readonly Listeners _cmdFailListener = [];

    public void AddListener<T>(string cmd, Action<T>? callBack, Action<ErrorValue>? errorCallback = null)
    {
        _cmdListener.Listen(cmd, callBack);
        _cmdFailListener.Listen(cmd, errorCallback);
    }

    public void RemoveListener<T>(string cmd, Action<T>? callBack, Action<ErrorValue>? errorCallback = null)
    {
        _cmdListener.Forget(cmd, callBack);
        _cmdFailListener.Forget(cmd, errorCallback);
    }

    /// <summary>Returns at once and never fails; sends nothing once the server is lost. Listeners are called on the thread that sent the request.</summary>
    public void SendRequest<T>(string cmd, T data)
    {
        if (!server.IsLost)
        {
            Exchange(cmd, JsonConvert.SerializeObject(data)).Forget();
        }
    }

    static void InvokeListener(IApiRpc reply, ServerTransportProtocol envelope, Listeners listeners)
    {
        if (reply.Id is null || !listeners.ContainsKey(reply.Id))
        {
            return;
        }

        if (string.IsNullOrEmpty(envelope.jsonData))
        {
            Log.Warning($"jsonData response can't be empty. Request: {Log.Quote(reply.Id)}");
            return;
        }

        listeners.Tell(reply.Id, envelope.jsonData);
    }

    async Task Exchange(string cmd, string payload)
    {
        Log.Info($"Request content Cmd : {cmd} ; JsonData : {payload}");
        try
        {
            var reply = await server.Send(session => client.RpcAsync(session, cmd, payload));
            Log.Info($"Response content id: {Log.Quote(reply.Id)} ; Payload : {Log.Quote(reply.Payload)} ;");
            var envelope = BaseDTO.FromJson<ServerTransportProtocol>(reply.Payload);
            InvokeListener(reply, envelope, string.IsNullOrEmpty(envelope.error) ? _cmdListener : _cmdFailListener);
        }
        catch (NakamaServer.LostException)
        {
            // Said once, when the server was given up.
        }
        catch (Exception failure) when (ConnectionFailure(failure) is { } kind)
        {
            if (Application.IsAnswerTooLarge(failure))
            {
                Log.Warning($"The reply to {cmd} is over {Application.MaxAnswerBytes} bytes, so it was dropped.");
            }
            else
            {
                Log.Info($"errorCode: {kind}    message: {Log.Quote(failure.Message)}");
            }

            var error = new ErrorValue { Code = SocketFailureCode, Message = failure.Message };
            _cmdFailListener.Tell(cmd, JsonConvert.SerializeObject(error));
        }
        catch (Exception failure)
        {
            Log.Error(Log.Quote(failure.Message));
        }
    }

    /// <summary>The kind of a failure to reach the server, over a socket or over HTTP; null for any other failure.</summary>
    static string? ConnectionFailure(Exception failure) => failure switch
    {
        WebSocketException socket => $"{socket.WebSocketErrorCode}",
        HttpRequestException http => $"{http.HttpRequestError}",
        TimeoutException or TaskCanceledException => "Timeout",
        _ => null,
    };

    /// <summary>The listeners of each command, in the order in which they were added.</summary>
    sealed class Listeners : Dictionary<string, List<CallbackWrapper>>
    {
        public void Listen<T>(string cmd, Action<T>? callback)
        {
            if (callback is not null)
            {
                TryAdd(cmd, []);
                this[cmd].Add(CallbackWrapper.Create(callback));
            }
        }

        public void Forget<T>(string cmd, Action<T>? callback)
        {
            if (callback is not null && TryGetValue(cmd, out var listeners))
            {
                listeners.Remove(CallbackWrapper.Create(callback));
            }
        }

        // Over a copy, since a listener may remove itself.
        public void Tell(string cmd, string json) => this.GetValueOrDefault(cmd)?.ToList().ForEach(listener => listener.Callback(json));
    }

    /// <summary>A listener that takes its record as JSON. Two are equal when they wrap the same callback.</summary>
    readonly record struct CallbackWrapper(Delegate? Token, Action<string> Callback)
    {
        public static CallbackWrapper Create<T>(Action<T> callback) => new(callback, json => callback(BaseDTO.FromJson<T>(json)));

        public bool Equals(CallbackWrapper other) => Equals(Token, other.Token);

        public override int GetHashCode() => Token?.GetHashCode() ?? 0;
    }
}
