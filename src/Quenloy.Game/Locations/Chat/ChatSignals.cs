namespace Quenloy.Locations.Chat;

/// <summary>Fired when a message has been received.</summary>
public sealed class PhotoCollectionUpdatedSignal : Signal;

/// <summary>Fired when the messages of a chat have been marked as read.</summary>
public sealed class MessageReadSignal : Signal;

/// <summary>Fired for every photo of a chat that has just been bought.</summary>
public sealed class PhotoUnlocked : Signal
{
    public required int messageId { get; init; }
}

/// <summary>Fired when a chat has been bought.</summary>
public sealed class VipPhotoBuy : Signal
{
    public required int girlId { get; init; }
}
