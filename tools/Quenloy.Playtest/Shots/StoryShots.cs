/*
 * Stages the conversations, the chat and the dressing windows in the first room. Two chains run
 * through it: Chat, LockedChat, Purchase and Preview, and GirlPick, ClothesPick, ClothesWon and
 * ClothesWorn. Each link calls the one before and goes on from its end state, so a changed wait or
 * tap affects the later pictures as well.
 */
using Quenloy.Locations;
using Quenloy.Locations.Chat;
using Quenloy.MainScreen.Screens;

namespace Quenloy.Playtest.Shots;

/// <summary>The conversations, the chat and the dressing windows.</summary>
static class StoryShots
{
    [Shot(WindowsList.DialogWindow)]
    static void Dialog(GameDriver game)
    {
        Enter(game, 1, 1, 1);
        game.Tap("Gifts");
        game.Tap("BuyStage2");
        // The conversation plays by itself until the answers can be tapped, so the wait is for the
        // button and not for a fixed time.
        game.WaitUntil(() => game.CanTap("Answer1"));
    }

    [Shot(WindowsList.DialogWindow + "-reward")]
    static void DialogReward(GameDriver game)
    {
        Dialog(game);
        // The hearts are set before the answer, so that the reward is added to a known 8.
        game.SetBalance(VelderCurrencyType.Hearts, 8);
        game.Tap("Answer1");
        game.WaitUntil(() => game.IsVisible("Fx"));
        game.Wait(1);
    }

    [Shot(WindowsList.ChatWindow)]
    static void Chat(GameDriver game)
    {
        Enter(game, 3, 7, 5);
        game.Tap("Chat");
        game.Wait(1);
    }

    [Shot(WindowsList.ChatWindow + "-locked")]
    static void LockedChat(GameDriver game)
    {
        Chat(game);
        game.Tap("Chat2");
        game.Wait(1);
    }

    [Shot(WindowsList.ChatWindow + "-vip")]
    static void VipChat(GameDriver game)
    {
        Enter(game, 3, 7, 5);
        // Both changes are made before the chat opens, so it is built with them in place.
        game.Manager<PhotoManager>().ReceiveVipPhoto(1);
        game.Manager<PhotoManager>().UnlockChat(2);
        game.Tap("Chat");
        game.Wait(1);
    }

    /// <summary>
    /// Buys the photo that Purchase offers and then waits until the preview is up.
    /// </summary>
    [Shot(WindowsList.PhotoPreviewWindow)]
    static void Preview(GameDriver game)
    {
        Purchase(game);
        game.Tap("Buy");
        game.Wait(5);
    }

    [Shot(WindowsList.BuyPhotoPopup)]
    static void Purchase(GameDriver game)
    {
        LockedChat(game);
        game.Tap("Photo24");
        game.Wait(1);
    }

    [Shot(WindowsList.DressingSelectionWindow)]
    static void GirlPick(GameDriver game)
    {
        game.StartAfterTutorial();
        game.Open(WindowsList.DressingSelectionWindow);
        game.Tap("Girls/Card2");
        game.Wait(0.9f);
    }

    [Shot(WindowsList.DressingSelectionWindow + "-clothes")]
    static void ClothesPick(GameDriver game)
    {
        GirlPick(game);
        // The cards of clothes come in after the girl is chosen and do not take a tap at once.
        game.WaitUntil(() => game.CanTap("Clothes/Card3"));
        game.Tap("Clothes/Card3");
        game.Wait(0.9f);
    }

    [Shot(WindowsList.DressingSelectionWindow + "-won")]
    static void ClothesWon(GameDriver game)
    {
        ClothesPick(game);
        game.WaitUntil(() => game.IsVisible("Cloud"));
        // The cloud marks the win; this short wait catches it while it is still there.
        game.Wait(0.4f);
    }

    [Shot(WindowsList.DressingSelectionWindow + "-worn")]
    static void ClothesWorn(GameDriver game)
    {
        ClothesWon(game);
        // Continue becomes tappable only when the scene has run its course, with the clothes on.
        game.WaitUntil(() => game.CanTap("Continue"));
        game.Wait(0.5f);
    }

    [Shot(WindowsList.DressingWindow)]
    static void Wardrobe(GameDriver game)
    {
        Enter(game, 3, 3, 3);
        // Makes the first three pieces of girl 1 available, so the wardrobe has something to put
        // on. This works on the running game's progress and so comes after Enter.
        foreach (var state in game.Manager<LocationsController>().Progress.Of(1)!.clothesStates.Take(3))
        {
            state.isAvailable = true;
        }

        // Holding the girl opens her wardrobe, where a tap makes her speak instead.
        game.Hold("Girl1", 1.5f);
        game.Tap("Accessories");
        game.Tap("Shirt");
        game.Wait(1);
    }

    /// <summary>
    /// Always the first room, with enough money for the gifts and photos that the shots buy.
    /// </summary>
    static void Enter(GameDriver game, params int[] stagesPerGirl)
    {
        game.StartAfterTutorial(money: 500_000, prepare: save => save.PlayStages(0, stagesPerGirl));
        game.GoTo(ContainerType.Location);
    }
}
