namespace Quenloy.Services.Server.Realtime;

/// <summary>Asks a socket client to connect afresh.</summary>
public sealed class ForceReconnectToServer : Signal;
