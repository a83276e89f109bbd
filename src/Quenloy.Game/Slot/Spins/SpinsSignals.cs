namespace Quenloy.Slot.Spins;

/// <summary>True makes the energy counter fly the next energy change in; false calls that off.</summary>
public sealed class AnimateSpinsViewSignal(bool value) : Signal<bool>(value);
