/*
 * Lists every set as a tile and opens the set page, the chest shop or the help popup on a click.
 * OnInit connects the buttons and builds the tiles, and each CollectionUpdatedSignal builds them
 * again until the window closes. AddTile picks the template by whether the set is unlocked at the
 * player's highest location.
 */
using Quenloy.Locations;
using Quenloy.Shop.Stalls;

namespace Quenloy.Collection.Cards;

/// <summary>The album: every set as a tile, and the way to the shop's chests.</summary>
public sealed class CollectionWindow : AnimatedWindow
{
    public required Template<CollectionItem> lockedItem;
    public required Template<CollectionItem> unlockedItem;
    public required SceneObject collectionAnchor;
    public required Button chestShowButton;
    public required Button infoButton;

    GameManagerReference<CardCollectionManager> _collection;
    GameManagerReference<LocationsController> _locations;

    public void InitCollection()
    {
        // This also runs on updates, so the old tiles must go first or every set would appear
        // twice.
        collectionAnchor.DestroyChildren();
        foreach (var set in _collection.Required.CardSets)
        {
            AddTile(_collection.Required.GetSetData(set));
        }
    }

    protected override void OnInit(WindowArgs args)
    {
        this.Subscribe<CollectionUpdatedSignal>(InitCollection);
        chestShowButton.Clicked += OpenChestShop;
        infoButton.Clicked += OpenInfo;
        InitCollection();
    }

    /// <summary>
    /// Ends the subscription made in OnInit, so that a later update does not rebuild the tiles of a
    /// closing window.
    /// </summary>
    protected override void OnClosing() => SignalBus.Unsubscribe<CollectionUpdatedSignal>(InitCollection);

    static void OpenChestShop()
    {
        Windows.Open(WindowsList.InappShopWindow, InappShopWindow.ChestsPage);
        SignalBus.Fire(new OpenShopChestsCollectionSignal());
    }

    static void OpenInfo()
    {
        Windows.Open(WindowsList.CollectionInfoPopup);
        SignalBus.Fire(new CollectionsInfoWindowSignal());
    }

    void AddTile(CardSetData data)
    {
        var set = data.Set;
        var unlocked = _collection.Required.IsSetUnlocked(set, _locations.Required.MaxLocationIndex);
        var tile = (unlocked ? unlockedItem : lockedItem).Instantiate(collectionAnchor).Named($"Set{set.id}");
        if (unlocked)
        {
            tile.SetName(set.nameAlias, set.id);
            tile.SetAvatar(set.spriteAlias);
            // The tile keeps the data it was built with; cards won later reach the set page
            // through the rebuild.
            tile.onItemClicked = () => Windows.Open(WindowsList.CardViewWindow, data);
        }
        else
        {
            // Rooms count from 0 in the config and from 1 for the player, so roomId 2 is shown as
            // 3.
            tile.SetUnlockCondition(set.roomId + 1);
        }

        tile.SetProgress(data.UnlockedCards.Length, set.cards.Length);
    }
}
