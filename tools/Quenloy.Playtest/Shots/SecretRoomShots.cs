/*
 * Stages the secret room with its teachers, shops and dossier. Enter writes the opened room and
 * the teachers' levels into the save, starts the game and walks in; EnterAndTap adds a row of
 * taps. The shots about keys use StartWithSomeKeys instead, which leaves the room unopened.
 * Several shots continue another one, such as LockedPage after Dossier and Button after Room.
 */
using Quenloy.Collection.Teachers;
using Quenloy.Slot;

namespace Quenloy.Playtest.Shots;

/// <summary>The secret room, its door, its shop, its hints and the dossier.</summary>
static class SecretRoomShots
{
    /// <summary>
    /// Also the number of dossier pages per teacher that Pages goes through.
    /// </summary>
    const int TopLevel = 5;
    const long Savings = 2_400_000;

    /// <summary>
    /// The levels are given as coach, nurse, principal, so the three stand at 2, 1 and 0.
    /// </summary>
    [Shot("screen-secret-room")]
    static void Room(GameDriver game)
    {
        Enter(game, 2, 1, 0);
        game.Tap("FreeBonus");
        game.Wait(2);
    }

    [Shot("screen-secret-room-top-level")]
    static void AtTheTop(GameDriver game) => Enter(game, TopLevel, TopLevel, TopLevel);

    [Shot("screen-secret-room-info")]
    static void Information(GameDriver game) => EnterAndTap(game, "Principal", "Info");

    [Shot("screen-secret-room-level-up")]
    static void LevelUp(GameDriver game) => EnterAndTap(game, "Nurse", "Upgrade");

    [Shot("screen-secret-room-button")]
    static void Button(GameDriver game)
    {
        Room(game);
        game.Tap("Back");
        game.Wait(1);
    }

    [Shot("screen-secret-room-keys")]
    static void Keys(GameDriver game)
    {
        StartWithSomeKeys(game);
        game.RigSpins(SlotMachineItem.Key, SlotMachineItem.Key, SlotMachineItem.Key);
        game.Tap("Spin");
        // From 37 keys the balance has to reach 39, so the picture falls after the win has begun
        // to be counted in.
        game.WaitUntil(() => game.Balance(VelderCurrencyType.Keys) > 38);
    }

    [Shot("screen-secret-room-hint", Series = 6)]
    static void Hints(GameDriver game, int number)
    {
        // Each entry holds the taps that answer one hint and bring up the next. Shot 1 takes none
        // of them, shot 4 takes the first three, which is five taps, and shot 6 takes all five
        // entries.
        string[][] answers = [["Nurse"], ["FreeBonus"], ["Info", "InfoSheet", "Upgrade"], ["Dossier"], ["NextPhoto"]];
        game.StartAfterTutorial(money: Savings, prepare: save =>
        {
            save.OpenSecretRoom();
            // Forgetting both hints makes them due again in a save that otherwise counts them as
            // seen.
            save.ForgetHint("SecretRoom");
            save.ForgetHint("Dossier");
        });
        game.EnterSecretRoom();
        foreach (var taps in answers.Take(number - 1))
        {
            Array.ForEach(taps, game.Tap);
            // The next hint needs time to appear before it can be answered.
            game.Wait(5);
        }
    }

    /// <summary>
    /// The save holds keys but no opened room, so trying to enter brings up the window about keys.
    /// </summary>
    [Shot(WindowsList.SecretRoomWindow)]
    static void KeyWindow(GameDriver game)
    {
        StartWithSomeKeys(game);
        game.EnterSecretRoom();
    }

    [Shot(WindowsList.SecretRoomJewelryShopWindow)]
    static void JewelryShop(GameDriver game) => EnterAndTap(game, "PaidBonus");

    [Shot(WindowsList.SecretRoomJewelryShopWindow + "-flight")]
    static void JewelryFlight(GameDriver game)
    {
        JewelryShop(game);
        game.Buy("BuyJewelry2");
        game.Wait(0.6f);
    }

    [Shot(WindowsList.SecretRoomExperienceShopWindow)]
    static void ExperienceShop(GameDriver game)
    {
        Enter(game);
        game.Open(WindowsList.SecretRoomExperienceShopWindow);
    }

    [Shot(WindowsList.TeacherNewLevelWindow)]
    static void NewLevel(GameDriver game)
    {
        Enter(game, principal: 2);
        game.Open(WindowsList.TeacherNewLevelWindow, new TeacherNewLevelArgs(TeacherBonusType.Dressing, 120, 200, 350));
        game.Wait(2);
    }

    [Shot(WindowsList.DossierWindow)]
    static void Dossier(GameDriver game)
    {
        Enter(game, 2, 3);
        game.Tap("Nurse");
        game.Tap("Dossier");
        game.Wait(1);
    }

    [Shot(WindowsList.DossierWindow + "-locked")]
    static void LockedPage(GameDriver game)
    {
        Dossier(game);
        game.Tap("NextPhoto");
    }

    [Shot(WindowsList.DossierWindow + "-page", Series = 3 * TopLevel)]
    static void Pages(GameDriver game, int number)
    {
        // Five pages per teacher: number 8 gives 7 / 5 = 1 with 2 left over, the second teacher's
        // third page. The teachers are then all at level 3, so that page is the last one reached.
        var (teacher, page) = Math.DivRem(number - 1, TopLevel);
        Enter(game, page + 1, page + 1, page + 1);
        game.Open(WindowsList.DossierWindow, Staff.All[teacher]);
    }

    static void StartWithSomeKeys(GameDriver game) =>
        game.StartAfterTutorial(money: Savings, level: 1, prepare: save => save.Wallet.SetCurrency(VelderCurrencyType.Keys, 37));

    /// <summary>
    /// A teacher left out is at level 0. The levels go into the save, so they must be known before
    /// the game starts.
    /// </summary>
    static void Enter(GameDriver game, int coach = 0, int nurse = 0, int principal = 0)
    {
        game.StartAfterTutorial(money: Savings, prepare: save => save.OpenSecretRoom(coach, nurse, principal));
        game.EnterSecretRoom();
    }

    /// <summary>
    /// The taps follow one another without a pause; only the last one is given a second to take
    /// effect.
    /// </summary>
    static void EnterAndTap(GameDriver game, params string[] names)
    {
        Enter(game);
        Array.ForEach(names, game.Tap);
        game.Wait(1);
    }
}
