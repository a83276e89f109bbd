namespace Quenloy.Collection.Cards;

/// <summary>Fired at every completed project; the first one opens the collection.</summary>
public sealed class CollectionUnlockedSignal : Signal;

/// <summary>Fired when the owned cards have changed.</summary>
public sealed class CollectionUpdatedSignal : Signal;
