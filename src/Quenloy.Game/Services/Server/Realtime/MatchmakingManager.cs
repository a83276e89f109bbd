/*
 * Stands between game code and the current socket, so that subscribers to these events need not
 * know when the socket is replaced. Attach ties the three handlers to a socket, each handler logs
 * and passes its event on, and UpdateFrom moves them to another socket. The Send methods use
 * whichever socket was attached last.
 */
using System.Diagnostics.CodeAnalysis;
using Nakama;
using Nakama.TinyJson;

namespace Quenloy.Services.Server.Realtime;

/// <summary>Relays a socket's match events, on whatever thread the socket raises them.</summary>
public sealed class MatchmakingManager : IMatchmakingManager
{
    ISocket _socket;

    public MatchmakingManager(ISocket socket) => Attach(socket);

    public event Action<IMatchPresenceEvent>? OnMatchPresenceEvent;

    public event Action<IMatchmakerMatched>? OnMatchMakerMatchedEvent;

    public event Action<IMatchState>? OnMatchStateEvent;

    public event Action? OnSocketUpdated;

    /// <summary>
    /// The handlers must leave the old socket before Attach overwrites the field, or that socket
    /// would go on raising events here. Passing the same socket again still leaves each handler
    /// attached once.
    /// </summary>
    public void UpdateFrom(ISocket socket)
    {
        _socket.ReceivedMatchmakerMatched -= OnMatched;
        _socket.ReceivedMatchPresence -= OnPresence;
        _socket.ReceivedMatchState -= OnState;
        Attach(socket);
        // Raised after the switch, so a listener that sends from here already uses the new socket.
        // The constructor does not raise it.
        OnSocketUpdated?.Invoke();
    }

    /// <summary>
    /// The state is turned into JSON before sending. The task is not handed back, so the caller
    /// cannot wait for the send or learn its outcome.
    /// </summary>
    public void SendMatchState(string matchId, long opCode, object state, IEnumerable<IUserPresence>? presences = null) =>
        _socket.SendMatchStateAsync(matchId, opCode, state.ToJson(), presences).Forget();

    public void SendJoin(string matchId) => _socket.JoinMatchAsync(matchId).Forget();

    public void SendLeave(string matchId) => _socket.LeaveMatchAsync(matchId).Forget();

    /// <summary>
    /// Tells the compiler that the constructor, which only calls this, leaves the field set.
    /// </summary>
    [MemberNotNull(nameof(_socket))]
    void Attach(ISocket socket)
    {
        _socket = socket;
        socket.ReceivedMatchmakerMatched += OnMatched;
        socket.ReceivedMatchPresence += OnPresence;
        socket.ReceivedMatchState += OnState;
    }

    void OnMatched(IMatchmakerMatched matched)
    {
        // The match's own text form holds the token that admits to it.
        Log.Info($"SocketOnReceivedMatchmakerMatched: {Log.Quote(matched.MatchId)}");
        OnMatchMakerMatchedEvent?.Invoke(matched);
    }

    void OnPresence(IMatchPresenceEvent presence)
    {
        Log.Info($"SocketOnReceivedMatchPresence: {Log.Quote($"{presence}")}");
        OnMatchPresenceEvent?.Invoke(presence);
    }

    void OnState(IMatchState state)
    {
        Log.Info($"SocketOnReceivedMatchState: {Log.Quote($"{state}")}");
        OnMatchStateEvent?.Invoke(state);
    }
}
