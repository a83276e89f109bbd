/*
 * Fills a save with random late-game progress through the PreparedSave helpers. Order matters:
 * later calls overwrite what earlier ones stored, and all draws share one dice, so adding or
 * moving a draw shifts those after it.
 */
using Quenloy.Collection.SecretRoom;

namespace Quenloy.Playtest.Monkeys;

/// <summary>A rich player's save with every feature open, and many of them a step or two from a reward.</summary>
static class LateGame
{
    const int Rooms = 3;
    const int Stages = 7;
    const int Cards = 48;
    const int TeacherLevels = 6;
    const int CardGameLevel = 2;
    const int CalendarDays = 7;

    public static void Prepare(PreparedSave save, Random dice)
    {
        save.SkipTutorial();
        save.OpenWheel();
        save.OpenSecretRoom(dice.Next(CardGameLevel, TeacherLevels), dice.Next(TeacherLevels), dice.Next(TeacherLevels));
        save.OwnCards(Enumerable.Range(0, Cards).Where(_ => dice.Next(4) > 0));
        save.MakeCalendarDue(dice.Next(CalendarDays));

        var level = dice.Next(1, Rooms + 1);
        // Must follow OpenSecretRoom, which sets level 1. PlayStages then moves the shown room
        // again: level 3 ends on room 2, level 1 on room 1.
        save.SetLevel(level);
        for (var room = 0; room < level; room++)
        {
            save.PlayStages(room, Stages, Stages, Stages).isCompleted = true;
        }

        if (level < Rooms)
        {
            // The second member gets 3 to 7 stages, as the upper bound is exclusive.
            save.PlayStages(level, Stages - 1, dice.Next(Stages / 2, Stages + 1), Stages);
        }

        save.Wallet.SetCurrency(VelderCurrencyType.Money, 100_000_000);
        save.Wallet.SetCurrency(VelderCurrencyType.Energy, dice.Next(200, 3000));
        save.Wallet.SetCurrency(VelderCurrencyType.Jewelry, dice.Next(40));
        save.Wallet.SetCurrency(VelderCurrencyType.Hearts, dice.Next(100));
        if (dice.Next(4) == 0)
        {
            // Replaces the full set from OpenSecretRoom.
            save.Wallet.SetCurrency(VelderCurrencyType.Keys, SecretRoomManager.TotalKeys - 1);
        }

        // Needs SkipTutorial first, which marks these hints as seen.
        foreach (var hint in PreparedSave.TutorialEvents.Where(_ => dice.Next(3) == 0))
        {
            save.ForgetHint(hint);
        }
    }
}
