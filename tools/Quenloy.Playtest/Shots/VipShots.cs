/*
 * Brings the game to different VIP states and leaves the matching screen open. Some shots call
 * another shot's method and carry on from where it ends, so a changed step or wait in Club,
 * FirstHint or SecondHint also alters the shots built on it.
 */
using Quenloy.Collection.Cards;

namespace Quenloy.Playtest.Shots;

/// <summary>The VIP club with its lock lifted.</summary>
static class VipShots
{
    [Shot(WindowsList.VipClubWindow)]
    static void Club(GameDriver game)
    {
        // The callback puts the points and the unlocked flag into the save as part of the start,
        // before "Vip" is tapped.
        game.StartAsVip(level: 2, claimed: 1, prepare: save =>
        {
            save.Wallet.SetCurrency(VelderCurrencyType.VipPoints, 320);
            save.Container<CollectionSaveContainer>().isGirlUnlocked = true;
        });
        game.Tap("Vip");
        game.Wait(1);
    }

    [Shot(WindowsList.VipClubWindow + "-taking")]
    static void Taking(GameDriver game)
    {
        Club(game);
        game.Tap("Take");
        game.Wait(2.7f);
    }

    [Shot(WindowsList.VipClubWindow + "-top")]
    static void TopLevel(GameDriver game)
    {
        game.StartAsVip(level: 5, claimed: 5);
        game.Tap("Vip");
        game.Wait(1);
    }

    [Shot(WindowsList.VipNewLevelWindow)]
    static void NewLevel(GameDriver game)
    {
        // The balance is set after the start, not in a prepare callback, so the points change
        // while the game is already running at level 1.
        game.StartAsVip(level: 1);
        game.SetBalance(VelderCurrencyType.VipPoints, 250);
        game.Wait(2);
    }

    [Shot("screen-vip-hint-1")]
    static void FirstHint(GameDriver game) => game.StartAsVip(level: 1, hinted: true);

    [Shot("screen-vip-hint-2")]
    static void SecondHint(GameDriver game)
    {
        FirstHint(game);
        game.Tap("Vip");
        game.Wait(5);
    }

    [Shot("screen-vip-hint-3")]
    static void ThirdHint(GameDriver game)
    {
        // Needs the screen that SecondHint leaves open after tapping "Vip", since "VipStanding" is
        // tapped next.
        SecondHint(game);
        game.Tap("VipStanding");
        game.Wait(1);
    }
}
