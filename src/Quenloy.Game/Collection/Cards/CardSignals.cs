namespace Quenloy.Collection.Cards;

/// <summary>Fired at every completed project; the first one opens the collection.</summary>
public sealed class CollectionUnlockedSignal : Signal;

/// <summary>Fired when the owned cards have changed.</summary>
public sealed class CollectionUpdatedSignal : Signal;

/// <summary>Fired when the album is opened at a set, but not when the player leafs on from there.</summary>
public sealed class SetViewedSignal : Signal
{
    public required int SetId { get; init; }
}

/// <summary>Fired when the player asks how the collection works.</summary>
public sealed class CollectionsInfoWindowSignal : Signal;

/// <summary>Fired when the player goes from the album to the shop's chests.</summary>
public sealed class OpenShopChestsCollectionSignal : Signal;
