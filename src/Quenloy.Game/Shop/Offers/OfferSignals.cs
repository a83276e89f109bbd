namespace Quenloy.Shop.Offers;

/// <summary>Fired when the player has run out of energy, which is the moment to offer the starter pack.</summary>
public sealed class TryShowStarterPackSignal : Signal;
