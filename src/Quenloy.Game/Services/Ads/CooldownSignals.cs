namespace Quenloy.Services.Ads;

/// <summary>Fired when a kind of video has reached its limit.</summary>
public sealed class VideoCooldownSignal : Signal
{
    public required VideoCooldownObjectType Type { get; init; }
}

/// <summary>Fired when a period has passed without a video of the kind, whether or not its limit was reached.</summary>
public sealed class VideoCooldownExpiredSignal : Signal
{
    public required VideoCooldownObjectType Type { get; init; }
}
