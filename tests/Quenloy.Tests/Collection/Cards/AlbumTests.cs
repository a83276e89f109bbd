/*
 * Plays the card album through the running game: how its button appears, how sets and cards are
 * browsed, and how a bought chest fills it. Each test starts a TestGame from a prepared save,
 * drives it by tapping named objects, and waits for windows before reading them. Tests that begin
 * inside the album share InAlbum. The last test instead compares the shipped sets, cards and
 * chests with the pictures, names and window layouts they depend on.
 */
using Quenloy.Collection.Cards;
using Quenloy.Collection.Chests;
using Quenloy.MainScreen.Screens;

namespace Quenloy.Tests.Collection.Cards;

public sealed class AlbumTests
{
    [Fact]
    public void The_first_completed_project_brings_up_the_button_for_good()
    {
        // The save stops one purchase short of a completed project, so the single BuyStage1 tap
        // below is what brings up the button.
        using var game = TestGame.AfterTutorial(money: 1_000_000, prepare: save => save.PlayStages(0, 6, 0, 0));
        game.GoTo(ContainerType.Location);
        Assert.False(game.IsVisible("Collection"));

        game.Tap("Gifts");
        game.Tap("BuyStage1");
        game.WaitUntil(() => game.CanTap("Collection"));

        game.Swipe(SwipeDirection.Right);
        Assert.Equal(ContainerType.SlotMachine, game.CurrentScreen);
        // The button is checked on a second screen and again after a restart, so neither a screen
        // change nor a reload may lose it.
        game.WaitUntil(() => game.CanTap("Collection"));

        game.Restart();
        game.CloseWindows();
        game.Tap("Collection");
        game.WaitForWindow(WindowsList.CollectionWindow);
    }

    [Fact]
    public void A_player_leafs_through_the_open_sets_and_looks_at_the_cards_she_owns()
    {
        // Sets hold six consecutive card ids: 0 to 5 complete set 1, which is already marked as
        // collected, and 15 is the fourth card of set 3 (12 to 17).
        using var game = InAlbum(save => save.OwnCards(0, 1, 2, 3, 4, 5, 15).setsCollected = [1]);
        // Recording has to start before the first tap, or the signal for opening Set3 would be
        // missed.
        var viewed = game.Record<SetViewedSignal>();
        Assert.Equal(["Winter Bakery", "1/6"], game.TextsOf("Set3"));
        Assert.Contains("Opens in\nroom 3", game.TextsOf("Set7"));
        game.Tap(game.Find("Set7"));
        Assert.False(game.IsOpen(WindowsList.CardViewWindow));

        game.Tap("Set3");
        game.WaitForWindow(WindowsList.CardViewWindow);
        var viewer = game.Find<CardViewWindow>();
        Assert.Equal("Complete the set to win <color=#1A55A8FF><sprite=0>50 energy", viewer.rewardText.Text);
        Assert.Equal([1, 1, 2, 3, 4, 5], viewer.cardItems.Select(card => card.stars.Count(star => star.Object.Active)));

        // Card1 is id 12, which the save doesn't own, so no large view opens; Card4 is id 15 and
        // does open one.
        game.Tap("Card1");
        Assert.False(game.IsOpen(WindowsList.LargeCardView));
        game.Tap("Card4");
        game.WaitForWindow(WindowsList.LargeCardView);
        Assert.True(game.Shows("The Bakery Fox"));
        game.TapScreen();

        // Set 3 is the last open set, so going forward wraps to set 1, whose reward is hidden
        // because it was already collected.
        game.Tap("NextSet");
        Assert.Equal(("01", false), (game.TextOf("SetNumber"), game.IsVisible("CardViewWindow/Reward")));
        // Two steps back from set 1 wrap to set 3 and then reach set 2, which is still uncollected
        // and shows its reward.
        game.Tap("PreviousSet");
        game.Tap("PreviousSet");
        Assert.Equal(("02", true), (game.TextOf("SetNumber"), game.IsVisible("CardViewWindow/Reward")));
        // Only opening the viewer from the album counts as a view; leafing with the arrows fires
        // no further signal.
        Assert.Equal(3, Assert.Single(viewed).SetId);

        // The tile that showed an owned card a moment ago now shows a missing one.
        game.Tap("Card4");
        Assert.False(game.IsOpen(WindowsList.LargeCardView));
    }

    [Fact]
    public void The_album_explains_itself_and_shows_the_cards_of_a_chest_bought_from_it()
    {
        // No cards are owned at the start, so 0/6 is the count that the last assertion compares
        // against.
        using var game = InAlbum(save => save.OwnCards());
        var (asked, shopped) = (game.Record<CollectionsInfoWindowSignal>(), game.Record<OpenShopChestsCollectionSignal>());
        game.Tap("CollectionWindow/Info");
        game.WaitForWindow(WindowsList.CollectionInfoPopup);
        game.Tap("CollectionInfoPopup/Ok");

        game.Tap("GetChests");
        game.WaitForWindow(WindowsList.InappShopWindow);
        game.Tap("InappShopWindow/Chest1");
        game.TapThroughChests();
        game.Tap("InappShopWindow/Close");
        game.WaitForClose(WindowsList.InappShopWindow);

        // The tiles are read only after the shop has closed, when the album is back in front with
        // its new counts.
        var tiles = game.Find<CollectionWindow>().collectionAnchor.FindAll<CollectionItem>();
        Assert.Equal((8, 1, 1), (tiles.Count, asked.Count, shopped.Count));
        Assert.Contains(tiles, tile => tile.progressText.Text != "0/6");
    }

    [Fact]
    public void Every_card_has_a_picture_and_a_name_of_its_own_and_every_set_and_chest_fits_its_window()
    {
        using var game = TestGame.AfterTutorial();
        var collection = game.Manager<CardCollectionManager>();
        var pictures = collection.CardSets.SelectMany(set => set.cards).Select(id => collection.GetCardData(id)!.spriteAlias).ToList();
        // The shipped album has 8 sets of 6 cards, hence 48 names; two cards sharing a translation
        // would lower the distinct count.
        Assert.Equal(48, pictures.Select(name => Localization.Translate($"Cards/{name}")).Distinct().Count());
        Assert.All(pictures, name => Assert.NotNull(CardTileLayout.Pictures.FindSprite(name)));
        Assert.All(collection.CardSets, set => Assert.NotNull(CardTileLayout.Avatars.FindSprite(set.spriteAlias)));

        var tiles = CollectionLayout.SetViewer().Require<CardViewWindow>().cardItems.Length;
        // The viewer has a fixed number of card tiles, so a set of any other size would leave
        // tiles over or cards without one.
        Assert.All(collection.CardSets, set => Assert.Equal(tiles, set.cards.Length));

        var window = ChestLayout.Opening().Require<ChestOpenWindow>();
        Assert.All(game.Manager<ConfigManager>().TryGetConfig<ChestConfig>("chestConfig")!.chestData, chest =>
        {
            // Chest ids start at 1, and the highest may not exceed the number of chest animations.
            Assert.InRange(chest.id, 1, window.animationController.chestAnim.Length);
            // The amount is stored as text, and each dealt card needs an end position of its own
            // to fly to.
            Assert.InRange(int.Parse(chest.rewards[0].amount), 1, window.cardEndPositions.Length);
        });
    }

    /// <summary>
    /// Prepares the save, clears the windows shown at start-up, since the button has to be tapped,
    /// and returns with the album open. The caller owns the game and disposes it.
    /// </summary>
    static TestGame InAlbum(Action<PreparedSave> prepare)
    {
        var game = TestGame.AfterTutorial(money: 1_000_000, prepare: prepare);
        game.CloseWindows();
        game.Tap("Collection");
        game.WaitForWindow(WindowsList.CollectionWindow);
        return game;
    }
}
