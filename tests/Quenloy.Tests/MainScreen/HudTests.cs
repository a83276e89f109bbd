/*
 * Drives a running game through its menu, swipes, bet button, wheel entry and money counter. Each
 * test starts its own game just after the tutorial, acts by taps, swipes or fired signals, and
 * lets game time pass so that slides and animations can finish. It then reads the scene, the
 * current screen or the signals it recorded.
 */
using Quenloy.MainScreen.Counters;
using Quenloy.MainScreen.Hud;
using Quenloy.MainScreen.Screens;
using Quenloy.Slot;
using Quenloy.Slot.Controls;

namespace Quenloy.Tests.MainScreen;

public sealed class HudTests
{
    [Fact]
    public void Swipes_move_between_the_screens_and_reach_the_wheel_only_after_six_minutes_of_play()
    {
        using var game = TestGame.AfterTutorial();
        ContainerType? After(SwipeDirection direction)
        {
            game.Swipe(direction);
            game.Wait(1);
            return game.CurrentScreen;
        }

        // The game begins at the slot machine, and the wheel to its right has not opened yet, so
        // this swipe leads nowhere.
        Assert.Equal(ContainerType.SlotMachine, After(SwipeDirection.Right));
        Assert.Equal(ContainerType.SlotMachine, After(SwipeDirection.Up));
        Assert.Equal(ContainerType.Location, After(SwipeDirection.Left));
        // Nothing lies to the left of the rooms: the screen stays and the log gets the warning
        // checked below.
        Assert.Equal(ContainerType.Location, After(SwipeDirection.Left));
        Assert.Contains("Container type 3 NOT FOUND", game.Log.Warnings);
        Assert.Equal(ContainerType.SlotMachine, After(SwipeDirection.Right));

        game.Wait(LocationBlock.SecondsToOpen);
        // The wheel must still be open after a restart, so the time played has to outlast the
        // session.
        game.Restart();
        game.CloseWindows();
        Assert.Equal(ContainerType.DailyBonus, After(SwipeDirection.Right));
    }

    [Fact]
    public void The_reels_hold_the_hud_and_the_bet_off_in_their_colours_and_only_the_tutorial_greys_the_bet()
    {
        static bool Grey(SceneObject button) => button.Find<ButtonLook>()!.Object.Get<CanvasGroup>()!.Material == Material.Grayscale;
        using var game = TestGame.AfterTutorial();
        string[] held = ["MoreMoney", "Menu", "Bet"];

        game.Tap("Spin");
        Assert.Equal(SlotMachineState.Spinning, game.Find<SlotMachine>().State);
        Assert.All(held, name => Assert.False(game.CanTap(name), name));
        // Buttons held by the reels refuse taps but keep their colours, so refusal and greyness
        // are checked separately.
        Assert.All(held, name => Assert.False(Grey(game.Find(name)), name));

        game.WaitUntil(() => game.Find<SlotMachine>().State == SlotMachineState.Idle);
        Assert.All(held, name => Assert.True(game.CanTap(name), name));
        // This is the other way to turn the bet off, and the one that greys it.
        game.Find<BetButton>().SetDisabled(true);
        Assert.True(Grey(game.Find("Bet")));
    }

    [Fact]
    public void The_wheels_greyed_entry_tells_how_long_until_it_opens_and_stops_once_it_has()
    {
        using var game = TestGame.AfterTutorial();
        game.Tap("Menu");
        var note = game.Find<MainUIController>().Object.FindAll<MenuOptionView>().Single(entry => entry.Object.Name == "MenuDailyBonus").note!;
        game.Wait(1);
        // Minutes are rounded up: with 359 of the 360 seconds left the note still says 6.
        Assert.Equal("Opens in 6 min", note.Text);

        // At most 69 seconds are left after this wait, which round up to 2 minutes. The next 70
        // take the wheel past its opening.
        game.Wait(LocationBlock.SecondsToOpen - 70);
        Assert.Equal("Opens in 2 min", note.Text);
        game.Wait(70);
        Assert.False(note.Object.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(59, 0, null)]
    [InlineData(60, 0, Direction.Left)]
    [InlineData(-200, 0, Direction.Right)]
    [InlineData(80, 80, Direction.Down)]
    public void A_drag_is_at_most_one_swipe(float x, float y, Direction? expected)
    {
        using var game = TestGame.AfterTutorial();
        var swipes = game.Record<SwipeSignal>();
        var (input, from) = (game.Runtime.Input, new Vector2(270, 480));
        input.PointerDown(from);
        // The move covers half the way and the release the rest. At -200 the half is already 100,
        // enough for a swipe, so the release must not add a second.
        input.PointerMove(from + (new Vector2(x, y) / 2));
        input.PointerUp(from + new Vector2(x, y));
        game.Frames(1);
        // SingleOrDefault throws if two swipes were recorded, and gives null when there was none.
        Assert.Equal(expected, swipes.SingleOrDefault()?.value);
    }

    [Fact]
    public void The_menu_panel_follows_its_toggle_even_when_a_reward_refuses_it()
    {
        using var game = TestGame.AfterTutorial();
        var toggle = game.Find<UIMenuController>().menuButton;
        void TapAndExpect(bool open)
        {
            game.Tap("Menu");
            game.Wait(1);
            // The toggle and the panel are checked together, since a refused tap could leave the
            // toggle on over a closed panel.
            Assert.Equal((open, open), (toggle.IsOn, game.CanTap("MenuSettings")));
        }

        TapAndExpect(open: true);
        // While this state is on, an open menu can still be closed, but the tap after that must
        // not open it again.
        game.Fire(new SlotAnimationStateSignal(true));
        TapAndExpect(open: false);
        TapAndExpect(open: false);
        game.Fire(new SlotAnimationStateSignal(false));
        TapAndExpect(open: true);
    }

    /// <summary>
    /// A spin that a game ended early left drawn turns as soon as the slot screen is free, which may be under the open menu:
    /// an entry that led away then left the reels to stop on a screen switched off, and the HUD locked for good.
    /// </summary>
    [Fact]
    public void Reels_that_start_under_the_open_menu_close_it()
    {
        using var game = TestGame.AfterTutorial(energy: 10);
        game.Tap("Menu");
        game.WaitUntil(() => game.CanTap("MenuRooms"));

        var machine = game.Find<SlotMachine>();
        game.RigSpins(SlotMachineItem.Raid, SlotMachineItem.Energy, SlotMachineItem.Jackpot);
        // Started directly and not by a tap on Spin, because the menu has to be open when the
        // reels begin.
        machine.StartRotation();
        game.Frames(1);

        Assert.False(game.CanTap("MenuRooms"));
        game.WaitUntil(() => machine.State == SlotMachineState.Idle);
        game.Tap("Menu");
        game.Tap("MenuRooms");
        game.WaitUntil(() => game.CurrentScreen == ContainerType.Location);
    }

    [Fact]
    public void The_shop_entry_offline_reports_its_click_and_asks_for_a_connection()
    {
        using var game = TestGame.AfterTutorial();
        var clicks = game.Record<MenuButtonClickSignal>();
        game.Network.Online = false;
        game.Tap("Menu");
        game.Wait(1);
        game.Tap("MenuShop");
        game.WaitForWindow(WindowsList.ConnectionLostWindow);
        Assert.Equal("shopButton", Assert.Single(clicks).ButtonName);

        game.Tap("Retry");
        game.Wait(1);
        // A retry while still offline must leave the same single window, neither closing it nor
        // stacking another.
        Assert.Equal([WindowsList.ConnectionLostWindow], game.OpenWindows);
        game.Network.Online = true;
        game.Tap("Retry");
        game.WaitForClose(WindowsList.ConnectionLostWindow);
    }

    [Fact]
    public void A_counter_ends_on_the_wallets_amount_whatever_happens_during_a_count_up()
    {
        using var game = TestGame.AfterTutorial(money: 0);
        var counter = game.Find("MoneyCounter").Require<WalletViewItem>();
        counter.CountUp(2, punch: true, () => game.Wallet.Increase(VelderCurrencyType.Money, 9_000_000_000));
        game.Wait(1);
        // The balance drops during the count, so a counter that held on to its own target would
        // end on 9,000,000,000. The scale must also be back to one after the punch.
        game.SetBalance(VelderCurrencyType.Money, 700);
        game.Wait(2);
        Assert.Equal(("700", Vector2.One), (counter.textField.Text, counter.Object.Scale));
    }
}
