namespace Quenloy.Services.Server.Realtime;

/// <summary>A server client that holds a socket open. The game plays alone, so it registers none.</summary>
public interface IServer : IGameManager
{
    event Action OnSocketConnectedEvent;

    event Action OnSocketDisconnectedEvent;

    event Action<Exception> OnSocketReceivedErrorEvent;

    bool IsConnected { get; }

    IServerCommunication ServerCommunication { get; }

    IMatchmakingManager MatchmakingManager { get; }

    Task<IServer> Connect();

    Task Disconnect();
}
