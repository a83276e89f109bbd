namespace Quenloy.Services.Ads;

/// <summary>The game's link to the network that serves rewarded videos.</summary>
public sealed partial class VideoAd
{
    /// <summary>Fired when a video starts.</summary>
    public sealed class OnAdStarted : Signal;

    /// <summary>Fired in the first frame after a video was asked for.</summary>
    public sealed class OnAdRequested : Signal;

    /// <summary>Says that a video has finished loading.</summary>
    public sealed class OnAdLoadCompleted : Signal;

    /// <summary>Fired when a video was asked for and none was ready.</summary>
    public sealed class OnAdFailedToShow : Signal;

    /// <summary>Fired when a video was closed before its reward.</summary>
    public sealed class OnAdCanceled : Signal;

    /// <summary>Fired when a video has earned its reward; names the source that served it.</summary>
    public sealed class OnAdRewarded : Signal
    {
        public required string EventName { get; init; }
    }

    /// <summary>Fired when a video was watched to the end: the moment to pay for it.</summary>
    public sealed class OnAdCompleted : Signal
    {
        public bool IgnoreCounter { get; init; }
    }
}
