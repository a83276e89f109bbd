/*
 * Opens the daily bonus screen with the wheel unlocked in the save, once without a collection time
 * set here and once with a recent one.
 */
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Wheel;

namespace Quenloy.Playtest.Shots;

/// <summary>The prize wheel.</summary>
static class WheelShots
{
    [Shot("screen-wheel")]
    static void Wheel(GameDriver game)
    {
        game.StartAfterTutorial(prepare: save => save.OpenWheel());
        game.GoTo(ContainerType.DailyBonus);
    }

    [Shot("screen-wheel-cooldown")]
    static void Cooldown(GameDriver game)
    {
        game.StartAfterTutorial(prepare: save =>
        {
            save.OpenWheel();
            // Counts back from the game's own clock: at 12:00 there, the last collection is stored
            // as 09:00.
            save.Data.PutData(DailyBonusManager.LastCollectedDailyBonusTimeKey, game.Clock.Now.AddHours(-3));
        });
        game.GoTo(ContainerType.DailyBonus);
    }
}
