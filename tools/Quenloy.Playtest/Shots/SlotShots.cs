/*
 * Stages the slot machine and the rewards it plays. Triple starts a game, sets a balance if asked,
 * spins three of a symbol and waits; Screen starts a reward's animation on the machine directly,
 * without a spin. In both, the seconds choose the moment of the animation that is caught, so a
 * change to an animation's timing calls for a new look at them.
 */
using Quenloy.Shop.Offers;
using Quenloy.Shop.Packs;
using Quenloy.Slot;
using Quenloy.Slot.Rewards;

namespace Quenloy.Playtest.Shots;

/// <summary>The slot machine and its reward screens.</summary>
static class SlotShots
{
    [Shot("screen-slot")]
    static void Machine(GameDriver game)
    {
        game.StartAfterTutorial(energy: 38, money: 1_260_000, level: 1, save => save.Wallet.SetCurrency(VelderCurrencyType.Gold, 6));
        // Two alike and one other, so the machine shows a result without a triple's reward screen.
        game.Spin(SlotMachineItem.Money, SlotMachineItem.Money, SlotMachineItem.Wallet);
        game.Wait(3);
    }

    [Shot("screen-slot-spinning")]
    static void AutoSpinning(GameDriver game)
    {
        game.StartAfterTutorial(energy: 80);
        game.JoinSlotEvent();
        // The method returns right after the hold, which leaves the reels turning in the picture.
        game.Hold("Spin", 1.1f);
    }

    /// <summary>
    /// Gathers as many of the slot screen's buttons as it can: the save opens the features, Tuesday
    /// brings the party offer, and the signal and the packs add theirs.
    /// </summary>
    [Shot("screen-slot-crowded")]
    static void Crowded(GameDriver game)
    {
        game.AdvanceTo(DayOfWeek.Tuesday, hour: 9);
        game.StartAsVip(level: 2, prepare: save =>
        {
            save.OpenSecretRoom();
            save.UnlockChests();
            save.OpenWheel();
        });
        game.JoinSlotEvent();
        // Energy is emptied after the start, once the event has been joined.
        game.SetBalance(VelderCurrencyType.Energy, 0);
        game.Fire(new TryShowStarterPackSignal());
        game.Manager<TempPacksManager>().ActivatePack("AchievementPack0");
        game.Manager<TempPacksManager>().ActivatePack("AchievementPack1");
        game.Wait(7);
        // The offers and packs bring up windows of their own, which would cover the buttons.
        game.CloseWindows();
        game.Wait(1);
    }

    [Shot("screen-slot-win")]
    static void Win(GameDriver game) => Triple(game, SlotMachineItem.Wallet, seconds: 0.45f);

    [Shot("reward-energy")]
    static void Energy(GameDriver game) => Triple(game, SlotMachineItem.Energy, seconds: 2.5f);

    /// <summary>
    /// The same triple as in the next shot, caught early and without a set balance; the jackpot one
    /// starts from 12 gold and waits far longer.
    /// </summary>
    [Shot("reward-gold")]
    static void Gold(GameDriver game) => Triple(game, SlotMachineItem.Jackpot, seconds: 1.2f);

    [Shot("reward-jackpot")]
    static void Jackpot(GameDriver game) => Triple(game, SlotMachineItem.Jackpot, seconds: 6.5f, (VelderCurrencyType.Gold, 12));

    [Shot("reward-keys")]
    static void Keys(GameDriver game) => Triple(game, SlotMachineItem.Key, seconds: 0.5f);

    /// <summary>
    /// Starts from 97 keys, so that the triple leads on to the secret room's reward and not just to
    /// the keys.
    /// </summary>
    [Shot("reward-secret-room")]
    static void SecretRoom(GameDriver game) => Triple(game, SlotMachineItem.Key, seconds: 3.5f, (VelderCurrencyType.Keys, 97));

    [Shot("reward-raid-intro")]
    static void RaidIntro(GameDriver game) => Triple(game, SlotMachineItem.Raid, seconds: 1.65f);

    /// <summary>
    /// Does not go through Triple, because the event has to be joined between the start and the
    /// spin.
    /// </summary>
    [Shot("reward-event-items")]
    static void EventItems(GameDriver game)
    {
        game.StartAfterTutorial();
        game.JoinSlotEvent();
        game.SpinTriple(SlotMachineItem.Event);
        game.Wait(1.6f);
    }

    [Shot("reward-money")]
    static void Money(GameDriver game) => Screen(game, machine => machine.moneyAnimation, 160_000, seconds: 2.5f);

    [Shot("reward-jewelry")]
    static void Jewelry(GameDriver game) => Screen(game, machine => machine.jewelryAnimation, 5, seconds: 1.3f);

    static void Triple(GameDriver game, SlotMachineItem symbol, float seconds, (VelderCurrencyType Currency, int Amount)? holding = null)
    {
        game.StartAfterTutorial(level: 1);
        // The pattern does not match null, so without a holding the balance stays as the start
        // left it.
        if (holding is var (currency, amount))
        {
            game.SetBalance(currency, amount);
        }

        game.SpinTriple(symbol);
        game.Wait(seconds);
    }

    /// <summary>
    /// The selector picks which of the machine's animations to play, and the amount is the sum it
    /// shows.
    /// </summary>
    static void Screen(GameDriver game, Func<SlotMachine, SlotAnimation> screen, int amount, float seconds)
    {
        game.StartAfterTutorial(level: 1);
        screen(game.Find<SlotMachine>()).StartAnimation(null, null, amount);
        game.Wait(seconds);
    }
}
