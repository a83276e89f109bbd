/*
 * Plays each shop reward twice, once to the end and once killed part of the way, and fails unless
 * both runs end with the same holdings. An entry in Rewards gives the way to the reward, the
 * action that decides it and the steps that collect it; the test makes only the first few steps
 * before the kill. Uninterrupted makes the whole run and keeps its result in Whole. Both runs pass
 * through Settle before their holdings are read, so that they are compared at the same point.
 */
using Quenloy.MainScreen.Screens;
using Quenloy.Shop.Offers;
using Quenloy.Tests.Shop.Refills;

namespace Quenloy.Tests.Shop;

/// <summary>Each reward screen of the shop's side, ended at moments between what decides the reward and its last credit.</summary>
public sealed class ShopRewardKillTests
{
    const long Plenty = 100;

    /// <summary>
    /// Holds the result of the whole run by reward name. It is static because xUnit creates a new
    /// instance of the class for each case, and several cases compare against the same reward.
    /// </summary>
    static readonly Dictionary<string, Holdings> Whole = [];

    // What leads to the reward, what decides it, and the taps that see it through; a moment is how many of those were made.
    static readonly Dictionary<string, (Action<TestGame> Reach, Action<TestGame> Decide, Action<TestGame>[] Steps)> Rewards = new()
    {
        ["money gift"] = (InTheShop, game => game.Tap("FreeMoneyGift"), MoneyScreen),
        ["energy gift"] = (EnergyStall, game => game.Tap("FreeEnergyGift"), EnergyScreen),
        ["money ladder"] = (MoneyLadder, game => game.WatchVideo(), MoneyScreen),
        ["energy ladder"] = (EnergyLadder, game => game.WatchVideo(), EnergyScreen),
        ["money refill"] = (game => Refill(game, WindowsList.OutOfMoneyWindow), game => game.WatchVideo(), MoneyScreen),
        ["energy refill"] = (game => Refill(game, WindowsList.OutOfEnergyWindow), game => game.WatchVideo(), EnergyScreen),
        ["free offer step"] = (FreeStep, game => game.Tap("Step1"), [.. MoneyScreen, .. EnergyScreen, game => game.TakeChest()]),
        ["vip level"] = (Vip, game => game.Tap("Take"), [game => game.Wait(1.5f), game => game.Wait(2), game => game.TakeChest()]),
        ["calendar day"] = (Calendar, game => game.Tap("Day7"), [game => game.Wait(2), game => game.Tap("MilestoneBackground")]),
        ["chest for money"] = (ChestStall, game => game.Tap("Chest1"), [game => game.TakeChest()]),
        ["money pack"] = (InTheShop, game => game.Buy("MoneyPack1"), MoneyScreen),
        ["energy pack"] = (EnergyStall, game => game.Buy("EnergyPack1"), EnergyScreen),
    };

    /// <summary>
    /// Three steps: wait for the screen, tap it, wait until it has gone. The tap step returns after
    /// 0.3 seconds, so a kill after two steps falls while the money is still on its way.
    /// </summary>
    static Action<TestGame>[] MoneyScreen =>
    [
        game => game.WaitUntil(() => game.CanTap("MoneyScreen/RewardBackground")),
        game => Collect(game, "MoneyScreen/RewardBackground", 0.3f),
        game => game.WaitUntil(() => !game.CanTap("MoneyScreen/RewardBackground")),
    ];

    /// <summary>
    /// The same three steps as for money, with 0.4 seconds after the tap. The last one watches
    /// RewardBackground, not the button that was tapped.
    /// </summary>
    static Action<TestGame>[] EnergyScreen =>
    [
        game => game.WaitUntil(() => game.CanTap("EnergyScreen/CollectEnergy")),
        game => Collect(game, "EnergyScreen/CollectEnergy", 0.4f),
        game => game.WaitUntil(() => !game.CanTap("EnergyScreen/RewardBackground")),
    ];

    /// <summary>
    /// The number is how many steps were made before the kill. For a money or energy screen, 0 is
    /// right after the decision, 1 with the screen up and 2 just after the tap. The free offer step
    /// has 3 + 3 + 1 steps: 5 stops after the tap on the energy screen, and 6 with only the chest
    /// left to take.
    /// </summary>
    [Theory]
    [InlineData("money gift", 0, false)]
    [InlineData("money gift", 2, true)]
    [InlineData("energy gift", 1, false)]
    [InlineData("energy gift", 2, false)]
    [InlineData("money ladder", 0, false)]
    [InlineData("money ladder", 2, false)]
    [InlineData("energy ladder", 1, false)]
    [InlineData("energy ladder", 2, true)]
    [InlineData("money refill", 1, false)]
    [InlineData("money refill", 2, false)]
    [InlineData("energy refill", 0, false)]
    [InlineData("energy refill", 2, false)]
    [InlineData("free offer step", 0, false)]
    [InlineData("free offer step", 2, false)]
    [InlineData("free offer step", 5, true)]
    [InlineData("free offer step", 6, false)]
    [InlineData("vip level", 0, false)]
    [InlineData("vip level", 1, true)]
    [InlineData("vip level", 2, false)]
    [InlineData("calendar day", 1, false)]
    [InlineData("calendar day", 2, true)]
    [InlineData("chest for money", 0, false)]
    [InlineData("money pack", 1, false)]
    [InlineData("energy pack", 0, true)]
    public void A_reward_cut_off_at_any_moment_pays_what_a_whole_one_pays(string reward, int stepsTaken, bool killedWhileSettling)
    {
        var whole = Uninterrupted(reward);
        var (reach, decide, steps) = Rewards[reward];
        using var game = new TestGame();
        reach(game);
        decide(game);
        // The slice takes the steps before the chosen moment, and with 0 it is empty, so the kill
        // follows the decision at once.
        Array.ForEach(steps[..stepsTaken], step => step(game));

        game.Kill();
        // A second kill before Settle interrupts the recovery from the first. The comparison then
        // shows whether the reward was lost or paid twice on the way.
        if (killedWhileSettling)
        {
            game.Kill();
        }

        Settle(game);
        SameHoldings.Check(whole, game.Holdings);
    }

    static Holdings Uninterrupted(string reward)
    {
        if (!Whole.TryGetValue(reward, out var holdings))
        {
            var (reach, decide, steps) = Rewards[reward];
            using var game = new TestGame();
            reach(game);
            decide(game);
            Array.ForEach(steps, step => step(game));
            Settle(game);
            // Stored only when the run has come to its end, so a run that throws leaves no entry
            // and the next case tries again.
            Whole[reward] = holdings = game.Holdings;
        }

        return holdings;
    }

    // Both runs start once more, for what a start sets, and tap away what the start shows.
    static void Settle(TestGame game)
    {
        game.CloseWindows();
        // Leaves the same six seconds as Start does for a save, so that the restart begins from
        // what has been paid.
        game.Wait(6);
        game.Restart();
        game.CloseWindows();
    }

    // Taps once the screen has come in, and stops while what it pays is still on its way.
    static void Collect(TestGame game, string button, float seconds)
    {
        game.Wait(2);
        game.Tap(button);
        game.Wait(seconds);
    }

    /// <summary>
    /// Money always starts at zero and energy at 100 unless the caller says otherwise. A reach
    /// method that needs money has to set it afterwards.
    /// </summary>
    static void Start(TestGame game, long energy = Plenty, Action<PreparedSave>? prepare = null)
    {
        game.StartAfterTutorial(energy: energy, money: 0, prepare: prepare);

        // Until the first save, the game keeps nothing of this start that a kill could lose.
        game.Wait(6);
    }

    static void InTheShop(TestGame game)
    {
        Start(game, prepare: PreparedOffers.UnlockChests);
        game.Tap("Shop");
        game.WaitForWindow(WindowsList.InappShopWindow);
    }

    static void EnergyStall(TestGame game)
    {
        InTheShop(game);
        game.Tap("EnergyTab");
        game.Wait(1);
    }

    static void ChestStall(TestGame game)
    {
        InTheShop(game);
        // Start gives no money, so the price of the chest is set here; ShopTests shows that
        // 120,000 is exactly what Chest1 costs. Two swipes then lead to the chests.
        game.SetBalance(VelderCurrencyType.Money, 120_000);
        game.Swipe(SwipeDirection.Left);
        game.Wait(1);
        game.Swipe(SwipeDirection.Left);
        game.Wait(1);
    }

    static void MoneyLadder(TestGame game)
    {
        Start(game);
        game.GoTo(ContainerType.Location);
        game.Tap("FreeMoney");
        game.WaitForWindow(WindowsList.FreeMoneyWindow);
    }

    static void EnergyLadder(TestGame game)
    {
        Start(game, energy: 7);
        game.Tap("FreeEnergy");
        game.WaitForWindow(WindowsList.FreeEnergyWindow);
    }

    static void Refill(TestGame game, string window)
    {
        // Both balances are zero here, which RunShort needs: any energy would let the spin go
        // through and the window would not open.
        Start(game, energy: 0);
        if (window == WindowsList.OutOfEnergyWindow)
        {
            // The first run out of energy would switch it on as its windows close, which a kill postpones to the next.
            game.Manager<WeeklyOfferManager>().Offers.OfType<StarterPackOffer>().Single().activated = true;
            game.Restart();
            game.CloseWindows();
        }

        RefillTests.RunShort(game, window);
        // Close turns from the purchase page to the video page, where the deciding WatchVideo can
        // work.
        game.Tap("Close");
        game.Wait(1);
    }

    static void FreeStep(TestGame game)
    {
        // The clock is moved before the game starts, and the restart after that is what brings up
        // the offer's window.
        game.AdvanceTo(DayOfWeek.Tuesday, hour: 9);
        Start(game, prepare: PreparedOffers.UnlockChests);
        game.Restart();
        game.WaitForWindow(WindowsList.PartyForThreeWindow);
        game.Wait(1);
    }

    static void Vip(TestGame game)
    {
        // Level 2 with only level 1 claimed leaves one level to take. This way does not go through
        // Start, so it repeats the wait for the first save.
        game.StartAsVip(level: 2, claimed: 1, prepare: PreparedOffers.UnlockChests);
        game.Wait(6);
        game.Tap("Vip");
        game.WaitForWindow(WindowsList.VipClubWindow);
    }

    static void Calendar(TestGame game)
    {
        Start(game);
        // The save is changed between two starts, because the calendar opens by itself on the
        // second one. Six is the count that goes with the tap on Day7.
        game.Prepare(save => save.MakeCalendarDue(6));
        game.Start();
        game.WaitForWindow(WindowsList.RewardCalendarWindow);
        game.Wait(1);
    }
}
