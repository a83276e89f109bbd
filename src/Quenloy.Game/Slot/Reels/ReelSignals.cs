namespace Quenloy.Slot.Reels;

/// <summary>Fired at the moment a reel lands on its symbol.</summary>
public sealed class OnReelStopped : Signal;
