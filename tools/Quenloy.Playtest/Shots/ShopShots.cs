/*
 * Stages the shop, the timed offers and the reward calendar, each behind a helper that sets up its
 * state. OpenShop starts a game and taps its way into the shop, and ShowChests goes on to the
 * chests. StartOffer and StartCalendar open no window themselves: they arrange the day or the save
 * so that the game brings it up.
 */
using Quenloy.Shop.Offers;
using Quenloy.Shop.Packs;

namespace Quenloy.Playtest.Shots;

/// <summary>The shop, the offers and the calendar.</summary>
static class ShopShots
{
    [Shot(WindowsList.InappShopWindow)]
    static void Money(GameDriver game) => OpenShop(game);

    [Shot("shop-energy")]
    static void Energy(GameDriver game)
    {
        OpenShop(game);
        game.Manager<TempPacksManager>().ActivatePack("AchievementPack0");
        game.Wait(1);
        // The pack's activation may leave windows open, so they are closed before the shop is
        // opened afresh at the page with the energy.
        game.CloseWindows();
        game.Open(WindowsList.InappShopWindow, 1);
        game.Tap("FreeEnergyGift");
        game.Wait(2);
        game.Tap("CollectEnergy");
        game.Wait(3);
    }

    [Shot("shop-chests")]
    static void Chests(GameDriver game) => ShowChests(game, PreparedOffers.UnlockChests);

    /// <summary>
    /// Without a prepare callback the chests stay locked, the only difference from the shot before.
    /// </summary>
    [Shot("shop-chests-locked")]
    static void LockedChests(GameDriver game) => ShowChests(game, null);

    [Shot("shop-purchase-sheet")]
    static void Sheet(GameDriver game)
    {
        OpenShop(game);
        game.Tap("MoneyPack5");
        game.Wait(1);
    }

    /// <summary>
    /// The day decides which offer is available and the counter which layout it gets: this shot
    /// uses 0 and the pool party 1.
    /// </summary>
    [Shot(WindowsList.PartyForThreeWindow)]
    static void Party(GameDriver game) => StartOffer(game, DayOfWeek.Tuesday, counter: 0);

    [Shot(PartyLayout.PoolPartyWindow)]
    static void PoolParty(GameDriver game) => StartOffer(game, DayOfWeek.Wednesday, counter: 1);

    [Shot(WindowsList.StarterPackWindow)]
    static void StarterPack(GameDriver game)
    {
        game.StartAfterTutorial();
        game.Fire(new TryShowStarterPackSignal());
        game.WaitForWindow(WindowsList.StarterPackWindow);
    }

    /// <summary>
    /// Brings up both offers and then closes their windows, which leaves the slot screen with the
    /// buttons.
    /// </summary>
    [Shot("screen-slot-offers")]
    static void Buttons(GameDriver game)
    {
        Party(game);
        game.Fire(new TryShowStarterPackSignal());
        game.Wait(1);
        game.CloseWindows();
    }

    [Shot(WindowsList.RewardCalendarWindow)]
    static void Calendar(GameDriver game) => StartCalendar(game, index: 9);

    [Shot("calendar-milestone-preview")]
    static void MilestonePreview(GameDriver game)
    {
        StartCalendar(game, index: 20);
        game.Tap("Milestone4");
        game.Wait(1);
    }

    [Shot(WindowsList.CalendarChestAnimationWindow)]
    static void MilestoneChest(GameDriver game) => ReachMilestone(game, day: 28);

    [Shot("calendar-milestone-present")]
    static void MilestonePresent(GameDriver game) => ReachMilestone(game, day: 7);

    /// <summary>
    /// The index counts from 0, so day 28 is index 27. Both days in use, 7 and 28, end a week,
    /// which is why the tap goes to Day7 for either.
    /// </summary>
    static void ReachMilestone(GameDriver game, int day)
    {
        StartCalendar(game, index: day - 1);
        game.Tap("Day7");
        game.WaitForWindow(WindowsList.CalendarChestAnimationWindow);
        game.Wait(3);
    }

    /// <summary>
    /// The prepare callback lets a caller change the save before the start; null leaves it as it
    /// is.
    /// </summary>
    static void OpenShop(GameDriver game, Action<PreparedSave>? prepare = null)
    {
        game.StartAfterTutorial(energy: 4, money: 1_260_000, prepare: prepare);
        game.Tap("Shop");
        game.WaitForWindow(WindowsList.InappShopWindow);
    }

    static void ShowChests(GameDriver game, Action<PreparedSave>? prepare)
    {
        OpenShop(game, prepare);
        game.Tap("ChestsTab");
        game.Wait(1);
    }

    static void StartOffer(GameDriver game, DayOfWeek day, int counter)
    {
        // The clock is moved before the start, so the game begins on the day whose offer is
        // wanted.
        game.AdvanceTo(day, hour: 9);
        game.StartAfterTutorial(prepare: PreparedOffers.UnlockChests);
        // One offer must be available on that day, or there is nothing to set the counter on.
        game.Manager<WeeklyOfferManager>().Offers.Find(offer => offer.IsAvailable())!.counter = counter;
        // The time away makes the game come back to the offer, which then shows itself.
        game.Away(TimeSpan.FromHours(2.5));
        game.Wait(2);
    }

    static void StartCalendar(GameDriver game, int index)
    {
        game.Prepare(save =>
        {
            save.SkipTutorial();
            save.UnlockChests();
            save.MakeCalendarDue(index);
        });
        // Start is used with a save of its own making, and the due calendar opens without a tap.
        game.Start();
    }
}
