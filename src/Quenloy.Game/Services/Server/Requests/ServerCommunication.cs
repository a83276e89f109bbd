using System.Net.WebSockets;
using Nakama;
using Newtonsoft.Json;
using Listeners = System.Collections.Generic.Dictionary<
    string, System.Collections.Generic.List<Quenloy.Services.Server.Requests.ServerCommunication.CallbackWrapper>>;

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
        Add(_cmdListener, cmd, callBack);
        Add(_cmdFailListener, cmd, errorCallback);
    }

    public void RemoveListener<T>(string cmd, Action<T>? callBack, Action<ErrorValue>? errorCallback = null)
    {
        Remove(_cmdListener, cmd, callBack);
        Remove(_cmdFailListener, cmd, errorCallback);
    }

    /// <summary>Returns at once and never fails. Listeners are called on the thread that sent the request.</summary>
    public void SendRequest<T>(string cmd, T data) => Exchange(cmd, JsonConvert.SerializeObject(data)).Forget();

    static void InvokeListener(IApiRpc reply, ServerTransportProtocol envelope, Listeners listeners)
    {
        if (reply.Id is null || !listeners.ContainsKey(reply.Id))
        {
            return;
        }

        if (string.IsNullOrEmpty(envelope.jsonData))
        {
            Log.Warning($"jsonData response can't be empty. Request: {reply.Id}");
            return;
        }

        Tell(listeners, reply.Id, envelope.jsonData);
    }

    // Over a copy, since a listener may remove itself.
    static void Tell(Listeners listeners, string cmd, string json) =>
        listeners.GetValueOrDefault(cmd)?.ToList().ForEach(listener => listener.Callback(json));

    static void Add<T>(Listeners listeners, string cmd, Action<T>? callback)
    {
        if (callback is not null)
        {
            listeners.TryAdd(cmd, []);
            listeners[cmd].Add(CallbackWrapper.Create(callback));
        }
    }

    static void Remove<T>(Listeners listeners, string cmd, Action<T>? callback)
    {
        if (callback is not null)
        {
            listeners.GetValueOrDefault(cmd)?.Remove(CallbackWrapper.Create(callback));
        }
    }

    async Task Exchange(string cmd, string payload)
    {
        Log.Info($"Request content Cmd : {cmd} ; JsonData : {payload}");
        try
        {
            var reply = await client.RpcAsync(server.NakamaSession, cmd, payload);
            Log.Info($"Response content id: {reply.Id} ; Payload : {reply.Payload} ;");
            var envelope = BaseDTO.FromJson<ServerTransportProtocol>(reply.Payload);
            InvokeListener(reply, envelope, string.IsNullOrEmpty(envelope.error) ? _cmdListener : _cmdFailListener);
        }
        catch (WebSocketException failure)
        {
            Log.Info($"errorCode: {failure.WebSocketErrorCode}    message: {failure.Message}");
            var error = new ErrorValue { Code = SocketFailureCode, Message = failure.Message };
            Tell(_cmdFailListener, cmd, JsonConvert.SerializeObject(error));
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
        }
    }

    /// <summary>A listener that takes its record as JSON. Two are equal when they wrap the same callback.</summary>
    internal readonly record struct CallbackWrapper(Delegate? Token, Action<string> Callback)
    {
        public static CallbackWrapper Create<T>(Action<T> callback) => new(callback, json => callback(BaseDTO.FromJson<T>(json)));

        public bool Equals(CallbackWrapper other) => Equals(Token, other.Token);

        public override int GetHashCode() => Token?.GetHashCode() ?? 0;
    }
}
