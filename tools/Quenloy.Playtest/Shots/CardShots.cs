/*
 * Sets up pictures of chests, rewards, the album and the card art. Begin gives a save with some
 * cards and one collected set, and is both a shot of its own and the start for most of the others.
 * Browse goes on from there into the album by a list of taps, so the album shots differ only in
 * the names they pass. Sheet stands apart: it lays card pictures out on its own canvas, without
 * the album.
 */
using Quenloy.Collection.Cards;
using Quenloy.Collection.Chests;

namespace Quenloy.Playtest.Shots;

/// <summary>The chests, the album, and all the cards.</summary>
static class CardShots
{
    const int CardsPerSheet = 12;

    static readonly int[] SomeCards = [0, 1, 2, 3, 4, 5, 6, 7, 9, 12, 13, 15, 17, 19, 24];

    [Shot(WindowsList.ChestOpenWindow, Series = 3)]
    static void Chest(GameDriver game, int chestId)
    {
        Begin(game);
        game.Manager<ChestRewardManager>().ChestRewardProvider.OpenChest(chestId, 1);
        game.Wait(5.5f);
    }

    [Shot(WindowsList.EnergyRewardWindow)]
    static void SetReward(GameDriver game)
    {
        Begin(game);
        game.Open(WindowsList.EnergyRewardWindow, 3, 50);
        game.Wait(4);
    }

    [Shot("screen-collection-button")]
    static void Begin(GameDriver game)
    {
        // Set 1 is marked as collected, which CompleteSet relies on; Set3 serves for the view of a
        // set that is not marked so.
        game.StartAfterTutorial(level: 1, prepare: save => save.OwnCards(SomeCards).setsCollected = [1]);
        game.CloseWindows();
    }

    [Shot(WindowsList.CollectionWindow)]
    static void Album(GameDriver game) => Browse(game);

    [Shot(WindowsList.CardViewWindow)]
    static void Set(GameDriver game) => Browse(game, "Set3");

    [Shot(WindowsList.CardViewWindow + "-complete")]
    static void CompleteSet(GameDriver game) => Browse(game, "Set1");

    [Shot(WindowsList.LargeCardView)]
    static void LargeCard(GameDriver game) => Browse(game, "Set3", "Card6");

    [Shot(WindowsList.CollectionInfoPopup)]
    static void Info(GameDriver game) => Browse(game, "Info");

    [Shot("screen-cards", Series = 4)]
    static void Sheet(GameDriver game, int number)
    {
        game.StartAfterTutorial();
        var collection = game.Manager<CardCollectionManager>();
        // Sheets count from 1, so sheet 2 shows cards 13 to 24 in the order of the sets. ElementAt
        // throws if there are too few cards to begin a sheet, so the series length has to fit the
        // number of cards.
        var pictures = collection.CardSets.SelectMany(set => set.cards).Chunk(CardsPerSheet).ElementAt(number - 1)
            .Select(id => new Image { Sprite = CardTileLayout.Pictures.GetSprite(collection.GetCardData(id)!.spriteAlias) })
            .Select(picture => picture.Sized(348, 464));
        game.Runtime.World.Holding(Canvas.Overlay("Cards", int.MaxValue).Holding(Kit.Dimmer(1), Kit.Grid(3, 10, pictures)));
        game.Wait(0.5f);
    }

    static void Browse(GameDriver game, params string[] taps)
    {
        Begin(game);
        // The album button comes first, even with no taps given. The wait after each tap lets a
        // window settle before the next name is looked for in it.
        foreach (var name in taps.Prepend("Collection"))
        {
            game.Tap(name);
            game.Wait(GameDriver.SettleSeconds);
        }
    }
}
