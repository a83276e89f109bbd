/*
 * The contract for messaging by command: a request returns nothing itself, and its reply comes to
 * the listeners added under the same command.
 */
using Nakama;
using Quenloy.Services.Server.Requests;

namespace Quenloy.Services.Server.Realtime;

/// <summary>Requests, and listeners for their replies, over a socket.</summary>
public interface IServerCommunication
{
    bool IsConnected();

    void AddListener<T>(string cmd, Action<T>? callBack, Action<ErrorValue>? errorCallback = null);

    void UpdateFrom(ISocket socket);

    void RemoveListener<T>(string cmd, Action<T>? callBack, Action<ErrorValue>? errorCallback = null);

    void SendRequest<T>(string cmd, T data);
}
