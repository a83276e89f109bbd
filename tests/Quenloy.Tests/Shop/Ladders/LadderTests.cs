/*
 * Climbs the two ladders of video rewards, one for money and one for energy, and checks the
 * balance, the saved step and which windows and buttons are on view. The step saved under each
 * button's StepKey names the next reward and returns to 0 after the last. A watched video leads to
 * a reward animation that has to be tapped away, so the tests wait and tap before they compare
 * balances. The later tests cover what hides or blocks a ladder: enough energy, a lost network and
 * a cooldown.
 */
using Quenloy.MainScreen.Screens;
using Quenloy.Services.Ads;
using Quenloy.Shop.Ladders;
using Quenloy.Slot.Rewards;

namespace Quenloy.Tests.Shop.Ladders;

public sealed class LadderTests
{
    [Fact]
    public void The_money_ladder_pays_each_watched_step_reopens_and_starts_over()
    {
        using var game = TestGame.AfterTutorial(money: 0);
        var collected = game.Record<FreeMoneyVideoCollectedSignal>();
        game.GoTo(ContainerType.Location);
        game.Tap("FreeMoney");
        game.WaitForWindow(WindowsList.FreeMoneyWindow);

        // A skipped video neither pays nor moves the ladder on: the first watched one below still
        // brings the first reward.
        game.SkipVideo();
        game.Wait(3);
        Assert.Equal(0, game.Balance(VelderCurrencyType.Money));

        // The totals are running sums of 5000, 6000 and 7000. The third reward is the last, so the
        // step goes back to 0.
        foreach (var (total, nextStep) in new[] { (5000, 1), (11000, 2), (18000, 0) })
        {
            game.WatchVideo();
            game.Wait(2);
            game.TapScreen();
            game.WaitForWindow(WindowsList.FreeMoneyWindow);

            Assert.Equal(total, game.Balance(VelderCurrencyType.Money));
            Assert.Equal(nextStep, game.Data.TryGetData(FreeMoneyButton.StepKey, -1));
            var items = game.Find<FreeMoneyWindow>().items;
            // Steps are taken in order, so the number of marked items equals the next step. After
            // the second reward two are marked and the third is selected; after the last no mark
            // remains and the first is selected.
            Assert.Equal(nextStep, items.Count(item => item.collected.Active));
            Assert.Same(items[nextStep], Assert.Single(items, item => item.selected.Object.Active));
        }

        Assert.Equal([5000, 6000, 7000], collected.Select(signal => signal.Amount));
    }

    [Fact]
    public void A_gift_watched_after_the_camera_has_left_the_room_waits_there_and_keeps_nothing_else_waiting()
    {
        using var game = TestGame.AfterTutorial(money: 0);
        game.GoTo(ContainerType.Location);
        game.Tap("FreeMoney");
        game.WaitForWindow(WindowsList.FreeMoneyWindow);

        // As when the button is tapped while the dressing prize's way back to the machine is under way.
        SignalBus.Fire(new SwitchUIContainerSignal { container = ContainerType.SlotMachine });
        game.Wait(1);
        game.WatchVideo();
        game.Wait(3);
        // The gift has been earned, but away from its room it must not hold up the animation
        // queue, or the menu below could not be tapped.
        Assert.False(game.Manager<SlotAnimationManager>().AnyAnimationActive);
        game.Tap("Menu");
        game.Tap("MenuRooms");

        // Going back to the room sets off the waiting gift, which blocks the menu while it plays
        // and pays once it is tapped away.
        game.WaitUntil(() => game.Manager<SlotAnimationManager>().AnyAnimationActive);
        Assert.False(game.CanTap("Menu"));
        game.Wait(2);
        game.TapScreen();
        game.Wait(3);
        game.WaitForWindow(WindowsList.FreeMoneyWindow);
        Assert.Equal(5000, game.Balance(VelderCurrencyType.Money));
        Assert.False(game.Manager<SlotAnimationManager>().AnyAnimationActive);
    }

    [Fact]
    public void The_energy_ladder_goes_on_from_its_saved_step_and_leaves_once_there_is_enough()
    {
        // Step 2 is the last of the ladder and gives 3 energy, taking the balance from 7 to 10 and
        // the step back to 0.
        using var game = TestGame.AfterTutorial(energy: 7, money: 0, prepare: save => save.Data.PutData(EnergyButton.StepKey, 2));
        game.Tap("FreeEnergy");
        game.WaitForWindow(WindowsList.FreeEnergyWindow);
        game.SkipVideo();
        Assert.Equal(7, game.Balance(VelderCurrencyType.Energy));

        game.WatchVideo();
        game.Wait(3);
        game.Tap("CollectEnergy");
        game.Wait(5);

        Assert.Equal((10, 0), (game.Balance(VelderCurrencyType.Energy), game.Balance(VelderCurrencyType.Money)));
        Assert.Equal(0, game.Data.TryGetData(EnergyButton.StepKey, -1));
        Assert.Empty(game.OpenWindows);
        Assert.False(game.IsVisible("FreeEnergy"));
        // The limit lies between these values: with 10 energy the button is hidden, with 9 it is
        // back.
        game.SetBalance(VelderCurrencyType.Energy, 9);
        Assert.True(game.IsVisible("FreeEnergy"));
    }

    [Fact]
    public void The_button_follows_the_network_and_the_watch_button_waits_for_a_video()
    {
        using var game = TestGame.AfterTutorial(energy: 0, options: new() { Online = false });
        Assert.False(game.IsVisible("FreeEnergy"));

        game.Network.Online = true;
        game.Tap("FreeEnergy");
        game.WaitForWindow(WindowsList.FreeEnergyWindow);
        game.StartVideo();
        // The network goes while the video is playing, so the window returns with no next video at
        // hand.
        game.Network.Online = false;
        game.Tap("CloseVideo");
        game.Wait(5);
        Assert.Equal(("No video yet", false), (game.TextOf("Watch"), game.CanTap("Watch")));

        game.Network.Online = true;
        game.Wait(4);
        Assert.Equal(("Watch", true), (game.TextOf("Watch"), game.CanTap("Watch")));
    }

    [Fact]
    public void A_cooldown_closes_and_hides_its_own_ladder_which_starts_over_afterwards()
    {
        // Both ladders start at step 1, so that the reset of one can be told from a reset of both.
        using var game = TestGame.AfterTutorial(energy: 0, prepare: save =>
        {
            save.Data.PutData(EnergyButton.StepKey, 1);
            save.Data.PutData(FreeMoneyButton.StepKey, 1);
        });
        var cooldowns = game.Manager<VideoAdCooldownManager>();
        // One watch is enough to set off the cooldown of five seconds. The two waits below add up
        // to seven and so outlast it.
        cooldowns.Add(new VideoCooldownObject(VideoCooldownObjectType.Energy, cooldownSeconds: 5, watches: 1));
        game.Tap("FreeEnergy");
        game.WaitForWindow(WindowsList.FreeEnergyWindow);

        cooldowns.IncreaseWatches(VideoCooldownObjectType.Energy);
        game.Wait(2);
        Assert.Empty(game.OpenWindows);
        Assert.False(game.IsVisible("FreeEnergy"));

        game.Wait(5);
        Assert.True(game.IsVisible("FreeEnergy"));
        Assert.Equal((0, 1), (game.Data.TryGetData(EnergyButton.StepKey, -1), game.Data.TryGetData(FreeMoneyButton.StepKey, -1)));
    }
}
