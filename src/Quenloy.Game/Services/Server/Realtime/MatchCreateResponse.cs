namespace Quenloy.Services.Server.Realtime;

/// <summary>The server's answer to the opening of a match.</summary>
public sealed class MatchCreateResponse
{
    public string matchId = "";
}
