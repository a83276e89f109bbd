namespace Quenloy.Slot.Events;

/// <summary>Fired when the next stage's target has been drawn.</summary>
public sealed class SlotEventChangeSignal : Signal;
