/*
 * Stages raids in two ways. Search starts a raid in whatever room is drawn and makes a number of
 * moves, for the shots about the course of a raid. Enter keeps raiding until a given club's room
 * appears, and Ransack builds on it by opening that room's items directly, without spending moves.
 */
using Quenloy.Slot.Raid;

namespace Quenloy.Playtest.Shots;

/// <summary>The rival clubs' rooms and the course of a raid.</summary>
static class RaidShots
{
    [Shot("screen-raid-0")]
    static void ChessClub(GameDriver game) => Enter(game, "chess-club");

    [Shot("screen-raid-1")]
    static void Boathouse(GameDriver game) => Enter(game, "boathouse");

    [Shot("screen-raid-2")]
    static void Observatory(GameDriver game) => Enter(game, "observatory");

    [Shot("screen-raid-0-searched")]
    static void ChessClubSearched(GameDriver game) => Ransack(game, "chess-club");

    [Shot("screen-raid-1-searched")]
    static void BoathouseSearched(GameDriver game) => Ransack(game, "boathouse");

    [Shot("screen-raid-2-searched")]
    static void ObservatorySearched(GameDriver game) => Ransack(game, "observatory");

    /// <summary>
    /// The short wait stops the picture while the second search is still playing out.
    /// </summary>
    [Shot("screen-raid-find")]
    static void Find(GameDriver game)
    {
        Search(game, moves: 2);
        game.Wait(0.58f);
    }

    /// <summary>
    /// Uses up the full number of moves, after which the raid can be finished; the wait lasts until
    /// that button takes a tap.
    /// </summary>
    [Shot("screen-raid-payout")]
    static void Payout(GameDriver game)
    {
        Search(game, RaidRewardsProvider.Moves);
        game.WaitUntil(() => game.CanTap("FinishRaid"));
    }

    [Shot(WindowsList.RaidChestRewardWindow)]
    static void Chest(GameDriver game)
    {
        Search(game, moves: 0);
        game.Open(WindowsList.RaidChestRewardWindow, 2);
    }

    static void Search(GameDriver game, int moves)
    {
        game.StartAfterTutorial();
        game.StartRaid();
        for (; moves > 0; moves--)
        {
            game.SearchRaid();
        }
    }

    // The room is drawn by lot, so this raids until the wanted one comes up, and then shows all its decoration.
    static RaidLocation Enter(GameDriver game, string club)
    {
        game.StartAfterTutorial(energy: 50, level: 1);
        // An unwanted room is finished before the next raid starts. The starting energy of 50
        // leaves room for repeated draws.
        for (game.StartRaid(); !game.IsVisible($"RaidRoom-{club}"); game.StartRaid())
        {
            game.FinishRaid();
        }

        var room = game.Find<RaidLocation>();
        room.items.ForEach(item => item.Active = true);
        return room;
    }

    /// <summary>
    /// Items 1, 4, 7 and so on fail and the others succeed, so both outcomes stand side by side and
    /// the same ones on each run.
    /// </summary>
    static void Ransack(GameDriver game, string club)
    {
        foreach (var (index, item) in Enter(game, club).raidItems.Index())
        {
            item.Activate(success: index % 3 != 1, money: false, callback: null);
        }

        game.Wait(2);
    }
}
