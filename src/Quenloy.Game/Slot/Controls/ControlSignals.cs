namespace Quenloy.Slot.Controls;

/// <summary>Fired when holding the spin button has turned auto-spin on.</summary>
public sealed class AutoSpinSignal : Signal;
