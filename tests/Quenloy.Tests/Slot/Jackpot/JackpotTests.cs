/*
 * Drives a whole game through a triple Jackpot spin and checks that gold is turned into money: the
 * spin adds 3 gold, and each 10 gold is traded for one bar's reward. The tests start from
 * WithGold, which gives a wallet with no money and a chosen amount of gold. Because money starts
 * at zero, Collect and AssertPaid compare against absolute totals, so Collect has to be called
 * with bars numbered upwards from 1.
 */
using Quenloy.MainScreen.Screens;
using Quenloy.Slot;
using Quenloy.Slot.Jackpot;
using Quenloy.Slot.Rewards;

namespace Quenloy.Tests.Slot.Jackpot;

public sealed class JackpotTests
{
    /// <summary>
    /// With the 3 gold from the spin, 6 becomes 9 and fills no bar, 9 becomes 12 and leaves 2 after
    /// one bar, and 22 becomes 25 and leaves 5 after two.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 9)]
    [InlineData(9, 1, 2)]
    [InlineData(22, 2, 5)]
    public void Every_full_bar_is_traded_for_a_jackpot(int gold, int bars, int goldLeft)
    {
        using var game = WithGold(gold);
        var collected = game.Record<SpinRewardCollectedSignal>();

        game.SpinTriple(SlotMachineItem.Jackpot);
        for (var bar = 1; bar <= bars; bar++)
        {
            Collect(game, bar);
        }

        game.WaitUntil(() => collected.Count == 1);
        Assert.Equal($"{goldLeft}/10", game.TextOf("JackpotBar"));
        game.Restart();
        AssertPaid(game, bars, goldLeft);
    }

    /// <summary>
    /// Zero ends the game with the first jackpot screen open and nothing collected, two ends it
    /// with both bars in the wallet. The expected totals are the same for each case.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_bar_is_paid_once_wherever_the_game_ends(int barsCredited)
    {
        using var game = WithGold(22);
        game.SpinTriple(SlotMachineItem.Jackpot);
        game.WaitUntil(() => game.IsVisible("JackpotScreen"));
        for (var bar = 1; bar <= barsCredited; bar++)
        {
            Collect(game, bar);
        }

        game.Restart();
        AssertPaid(game, bars: 2, goldLeft: 5);
        // A second restart catches a bar that is still noted as owed after being paid, since it
        // would lift the money above two rewards.
        game.Restart();
        AssertPaid(game, bars: 2, goldLeft: 5);
    }

    [Fact]
    public void A_bar_whose_screen_the_player_swipes_away_from_waits_on_the_machine_and_keeps_neither_the_menu_nor_the_room()
    {
        using var game = WithGold(22);
        game.SpinTriple(SlotMachineItem.Jackpot);
        Collect(game, 1);

        // Between one bar's screen and the next the bar fills again. The wheel's prize, landing then, ends its coins by
        // telling that no reward plays, and lets a swipe through.
        game.WaitUntil(() => !game.Manager<SlotAnimationManager>().AnyAnimationActive);
        SignalBus.Fire(new SlotAnimationStateSignal(playing: false));
        game.Swipe(SwipeDirection.Left);
        game.Wait(2);
        Assert.Equal(ContainerType.Location, game.CurrentScreen);
        Assert.False(game.Manager<SlotAnimationManager>().AnyAnimationActive);
        game.Tap("Menu");
        game.Tap("MenuPlay");

        game.WaitUntil(() => game.IsVisible("JackpotScreen"));
        // The menu stays blocked while the second bar's screen is up, so the player cannot leave
        // it again halfway.
        Assert.False(game.CanTap("Menu"));
        Collect(game, 2);
        game.ReturnToSlot();
        AssertPaid(game, bars: 2, goldLeft: 5);
    }

    [Fact]
    public void The_last_piece_of_gold_fills_the_bar_on_a_slow_device_too()
    {
        // 7 and the 3 from the spin make exactly 10, so the bar fills only if the very last piece
        // is counted.
        using var game = WithGold(7);
        game.SpinTriple(SlotMachineItem.Jackpot);
        game.WaitUntil(() => game.IsVisible("GoldScreen"));
        for (var frame = 0; frame < 10; frame++)
        {
            game.LongFrame(0.32f);
        }

        game.ReturnToSlot();

        AssertPaid(game, bars: 1, goldLeft: 0);
    }

    [Fact]
    public void During_an_event_the_gold_is_credited_without_a_flight()
    {
        using var game = WithGold(0);
        game.JoinSlotEvent();

        game.SpinTriple(SlotMachineItem.Jackpot);

        // Read straight after the spin with no wait, so the gold must already be in the wallet.
        Assert.Equal(3, game.Balance(VelderCurrencyType.Gold));
        Assert.False(game.IsVisible("GoldScreen"));
    }

    static TestGame WithGold(int gold) =>
        TestGame.AfterTutorial(money: 0, prepare: save => save.Wallet.SetCurrency(VelderCurrencyType.Gold, gold));

    /// <summary>Taps the jackpot screen until its money is in the wallet, which is before the screen has ended.</summary>
    static void Collect(TestGame game, int bar)
    {
        var total = bar * game.Find<JackpotProgressBar>().Reward;
        // Gives up silently after 40 taps, about 12 seconds of game time; a missing payment then
        // shows in the caller's own checks.
        for (var taps = 0; taps < 40 && game.Balance(VelderCurrencyType.Money) < total; taps++)
        {
            game.TapScreen();
            game.Wait(0.3f);
        }
    }

    static void AssertPaid(TestGame game, int bars, int goldLeft)
    {
        Assert.Equal(bars * game.Find<JackpotProgressBar>().Reward, game.Balance(VelderCurrencyType.Money));
        Assert.Equal(goldLeft, game.Balance(VelderCurrencyType.Gold));
    }
}
