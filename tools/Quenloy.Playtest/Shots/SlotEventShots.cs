/*
 * Stages the weekly events by moving the clock to a day on which the wanted one runs, then
 * starting, joining and opening its window.
 */
using Quenloy.Slot.Events;

namespace Quenloy.Playtest.Shots;

/// <summary>The windows of the weekly events.</summary>
static class SlotEventShots
{
    [Shot("PlayoffEventWindow")]
    static void Playoff(GameDriver game) => Event(game, daysAfterMonday: 0);

    [Shot("GalleryBoomEventWindow")]
    static void GalleryBoom(GameDriver game) => Event(game, daysAfterMonday: 3);

    [Shot("RockFestEventWindow")]
    static void RockFest(GameDriver game) => Event(game, daysAfterMonday: 5);

    static void Event(GameDriver game, int daysAfterMonday)
    {
        // The clock must move before the start, so that the game begins with that day's event.
        game.Clock.Advance(TimeSpan.FromDays(daysAfterMonday));
        game.StartAfterTutorial(level: 1);
        game.JoinSlotEvent();
        game.SetBalance(VelderCurrencyType.EventItems, 4);
        game.Tap("SlotEvent");
        // The window's key comes from the running event, not from the shot's name, so the days
        // passed in have to agree with the names above.
        game.WaitForWindow(game.Manager<SlotEventsManager>().CurrentEventConfig!.windowId);
    }
}
