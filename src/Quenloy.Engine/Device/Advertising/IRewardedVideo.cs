namespace Quenloy.Engine.Device.Advertising;

/// <summary>A client that holds one video at a time. Its events may be raised on any thread.</summary>
public interface IRewardedVideo
{
    event Action? Loaded;

    /// <summary>Carries the network's reason.</summary>
    event Action<string>? FailedToLoad;

    /// <summary>Raised before <see cref="Closed"/> when the video was watched to its end.</summary>
    event Action? RewardEarned;

    event Action? Closed;

    /// <summary>A video is waiting to be shown.</summary>
    bool IsLoaded { get; }

    /// <summary>The adapter that served the video.</summary>
    string SourceName { get; }

    void Load(string unitId);

    /// <summary>Plays the loaded video over the game, which uses it up.</summary>
    void Show();
}
