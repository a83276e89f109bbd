namespace Quenloy.Engine.Device;

/// <summary>A settings file or entry that cannot be used; the message is written for whoever edits the file.</summary>
public sealed class SettingsException(string message) : Exception(message);
