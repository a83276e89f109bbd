namespace Quenloy.Desktop.Launch;

/// <summary>A reason not to start that the player can act on; it is shown as one line, without a stack trace.</summary>
public sealed class LaunchException(string message) : Exception(message);
