namespace Quenloy.Services.Connection;

/// <summary>The time for features that must not trust the device's clock.</summary>
public interface ITimeProvider : IGameManager
{
    /// <summary>The local time, or null when it cannot be learnt. The caller is held until the answer is there.</summary>
    DateTime? GetCurrentTime();
}
