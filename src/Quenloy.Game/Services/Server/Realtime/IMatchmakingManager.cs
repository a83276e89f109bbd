using Nakama;

namespace Quenloy.Services.Server.Realtime;

/// <summary>The events of matches with other players, which outlast any one socket.</summary>
public interface IMatchmakingManager
{
    event Action<IMatchPresenceEvent>? OnMatchPresenceEvent;

    event Action<IMatchmakerMatched>? OnMatchMakerMatchedEvent;

    event Action<IMatchState>? OnMatchStateEvent;

    event Action? OnSocketUpdated;

    void UpdateFrom(ISocket socket);

    /// <param name="presences">The players to tell; null for all.</param>
    void SendMatchState(string matchId, long opCode, object state, IEnumerable<IUserPresence>? presences = null);

    void SendJoin(string matchId);

    void SendLeave(string matchId);
}
