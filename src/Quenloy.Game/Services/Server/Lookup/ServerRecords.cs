namespace Quenloy.Services.Server.Lookup;

/// <summary>The lookup service's answer: the server to use, or why there is none.</summary>
public sealed class ServerURL
{
    public Server? server;
    public string? error;
}

/// <summary>Where a game server listens.</summary>
public sealed class Server
{
    public string region = "";
    public string url = "";
    public int port;
}

/// <summary>The lookup service's list of all the servers of a game.</summary>
public sealed class ServersList
{
    public string? error;
    public List<Server> servers = [];
}
