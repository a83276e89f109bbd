namespace Quenloy.Playtest.Driving;

/// <summary>A step that could not be done, or a game that logged an error.</summary>
public sealed class PlaytestException(string message) : Exception(message);
