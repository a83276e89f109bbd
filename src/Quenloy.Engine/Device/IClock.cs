namespace Quenloy.Engine.Device;

/// <summary>A wall clock.</summary>
public interface IClock
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }
}
