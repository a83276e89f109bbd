/*
 * Plays the secret room from entry to exit: buying levels, starting free and paid bonuses, the
 * jewelry shop, the card game, the guiding hints and the way back to the machine. InRoom writes
 * levels, currencies and forgotten hints into the save, starts the game and enters the room, so a
 * test begins with its controls in view. Many tests then end, pause or restart the game in the
 * middle of an animation, because what was bought or given has to be kept from the tap on, not
 * from the moment the animation lands. CanTap serves throughout as the sign that an animation, a
 * hint or a window has released the controls.
 */
using Quenloy.Collection.Dossier;
using Quenloy.Collection.SecretRoom;
using Quenloy.Collection.Teachers;
using Quenloy.Slot;
using Quenloy.Theme;
using static Quenloy.Framework.Currencies.VelderCurrencyType;

namespace Quenloy.Tests.Collection.SecretRoom;

public sealed class SecretRoomTests
{
    /// <summary>
    /// Long enough for a bought level's animation to finish; tests that wait this long expect the
    /// result to be on screen.
    /// </summary>
    const float LevelAnimationSeconds = 4.5f;

    [Fact]
    public void A_level_is_paid_once_and_kept_with_the_selection()
    {
        using var game = InRoom(money: 1_000_000);
        Assert.False(game.IsVisible("Dossier"));
        game.Tap("Nurse");
        var button = game.Find("Upgrade").Require<Button>();
        game.Tap(button);
        // Click goes straight to the button, past whatever blocks a tap on the screen, so the
        // purchase itself has to refuse the second one. A level paid twice would leave less than
        // 850,000.
        button.Click();
        game.Wait(LevelAnimationSeconds);
        Assert.Equal((850_000, "2", "1"), (game.Balance(Money), game.TextOf("Nurse/Level"), game.TextOf("Unread")));
        Assert.Empty(game.OpenWindows);

        game.Restart();
        game.EnterSecretRoom();
        // Nobody taps the nurse after the restart, so these texts can only be hers if the
        // selection was saved too. Her next level costs 350,000 after the first at 150,000.
        Assert.Equal(("350000", "25% more money from every raid"), (game.TextOf("Upgrade"), game.TextOf("BonusNow")));
    }

    /// <summary>
    /// Both cases have no money. Level 5 is the last one, so there is nothing to pay for and the
    /// shop must stay closed.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void Without_money_a_level_leads_to_the_shop_unless_there_is_none_left(int level, bool shopOpens)
    {
        using var game = InRoom(coach: level);
        game.Tap("Upgrade");
        game.Wait(1);
        Assert.Equal(shopOpens, game.IsOpen(WindowsList.InappShopWindow));
        Assert.Equal(!shopOpens, game.IsVisible("MaxLevel"));
        Assert.Equal(level, Coach(game).CurrentLevel);
    }

    /// <summary>
    /// The free bonus lasts 15 minutes and the paid one 240 for one piece of jewelry; in either
    /// order they make 255. A second tap on the same button adds no time and takes no jewelry.
    /// </summary>
    [Theory]
    [InlineData(15, 0, "FreeBonus", "FreeBonus")]
    [InlineData(240, 1, "PaidBonus", "PaidBonus")]
    [InlineData(255, 1, "FreeBonus", "PaidBonus", "PaidBonus")]
    [InlineData(255, 1, "PaidBonus", "FreeBonus", "PaidBonus")]
    public void Free_and_paid_time_add_up_but_neither_is_given_twice(int minutes, int spent, params string[] taps)
    {
        using var game = InRoom(jewelry: 5);
        Array.ForEach(taps, game.Tap);
        // The tolerance of 0.1 minutes, 6 seconds, leaves room for the game time that passes
        // during the taps.
        Assert.Equal(minutes, (Coach(game).expirationDate - game.Clock.Now).TotalMinutes, 0.1);
        Assert.Equal(5 - spent, game.Balance(Jewelry));
        Assert.True(game.IsVisible("Coach/Timer"));
    }

    [Fact]
    public void One_free_bonus_a_day_serves_all_three_teachers()
    {
        using var game = InRoom();
        game.Tap("FreeBonus");
        game.Wait(1);
        Assert.Equal("23:59:59", game.TextOf("FreeBonus"));

        // After 23 hours the coach's gift has long run out and the nurse's is still locked, so no
        // bonus runs. One hour more completes the day, and her tap starts one.
        foreach (var (hours, running) in new[] { (23, 0), (1, 1) })
        {
            game.Away(TimeSpan.FromHours(hours));
            game.CloseWindows();
            game.EnterSecretRoom();
            game.Tap("Nurse");
            game.Tap("FreeBonus");
            Assert.Equal(running, game.Manager<TeacherBonusManager>().GetCurrentBonuses().Count);
        }
    }

    [Fact]
    public void Quitting_while_the_free_gift_flies_does_not_bring_it_back()
    {
        using var game = InRoom();
        game.Tap("FreeBonus");
        game.Restart();
        game.EnterSecretRoom();
        game.Tap("FreeBonus");
        // A second gift on top of the first would bring this close to 30 minutes.
        Assert.InRange((Coach(game).expirationDate - game.Clock.Now).TotalMinutes, 14, 15);
    }

    /// <summary>The day's lock counts from the gift, not from when a game held up in mid-flight comes back.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_free_gifts_lock_runs_out_in_time_away_that_began_in_mid_flight(bool ended)
    {
        using var game = InRoom();
        game.Tap("FreeBonus");
        // The two ways of being away take different paths: a killed game has to work out the lock
        // from its save, a paused one from the clock when it resumes.
        if (ended)
        {
            game.Kill();
            game.Away(TimeSpan.FromHours(25));
            game.CloseWindows();
            game.EnterSecretRoom();
        }
        else
        {
            game.Pause(TimeSpan.FromHours(25));
        }

        game.Wait(1);
        Assert.Equal("Free", game.TextOf("FreeBonus"));
    }

    [Theory]
    [InlineData("Upgrade", 0)]
    [InlineData("Upgrade", 2)]
    [InlineData("PaidBonus", 0)]
    [InlineData("FreeBonus", 0)]
    [InlineData("FreeBonus", 0.3f)]
    public void What_the_room_sells_is_kept_whenever_the_game_ends_after_the_tap(string button, float seconds)
    {
        // Plays one purchase in a fresh game, kills it after the given wait and returns what the
        // player holds once it is running again.
        Holdings Run(float wait)
        {
            using var game = InRoom(money: 1_000_000, jewelry: 5);
            game.Tap(button);
            game.Wait(wait);
            // Even with a wait of 0, the tap gets two frames before the game is killed.
            game.Frames(2);
            game.Kill();
            game.CloseWindows();
            return game.Holdings;
        }

        // The run that waits for the whole animation is the yardstick; the one cut short must end
        // with the same holdings.
        var difference = Run(LevelAnimationSeconds).Difference(Run(seconds), 40);
        Assert.True(difference.Length == 0, difference);
    }

    /// <summary>While the level's photo is on its way to the dossier, and once it has landed.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    [InlineData(LevelAnimationSeconds)]
    [InlineData(10f)]
    public void A_new_levels_dossier_page_stays_unread_whenever_the_game_ends(float seconds)
    {
        using var game = InRoom(money: 1_000_000);
        game.Tap("Upgrade");
        game.Wait(seconds);
        game.Frames(2);

        game.Kill();
        game.CloseWindows();
        game.EnterSecretRoom();
        game.Wait(LevelAnimationSeconds);

        // The saved count and the bubble are both checked, since the count could be right while
        // the bubble fails to show it, or be raised twice when the animation is made up for.
        Assert.Equal((1, "1"), (game.Data.TryGetData(DossierButtonBubble.UnreadMessagesCountKey, 0), game.TextOf("Unread")));
    }

    [Fact]
    public void A_swipe_in_the_room_does_not_move_the_screen_beneath()
    {
        using var game = InRoom();
        game.Swipe(SwipeDirection.Left);
        game.Tap("Back");
        // The machine's Spin button can be tapped only if the swipe left the screen beneath where
        // it was.
        game.WaitUntil(() => game.CanTap("Spin"));
    }

    [Fact]
    public void The_coachs_bonus_gives_some_spins_back()
    {
        const int Spins = 25;
        using var game = InRoom(coach: 5);
        game.SetBalance(Energy, 100);
        // Level 5 alone gives nothing back; the bonus has to be running while the reels turn.
        game.Tap("FreeBonus");
        game.Tap("Back");
        for (var i = 0; i < Spins; i++)
        {
            game.Spin(SlotMachineItem.Raid, SlotMachineItem.Dressing, SlotMachineItem.Energy);
        }

        // The range is 76 to 88. With one energy a spin and nothing given back, 75 would be left,
        // so at least one spin has to return, but no more than 13 of the 25.
        Assert.InRange(game.Balance(Energy), 100 - Spins + 1, 100 - (Spins / 2));
    }

    [Fact]
    public void Without_jewelry_the_shop_sells_some_and_gives_the_controls_back()
    {
        using var game = InRoom();
        var room = game.Find<SecretRoomView>();
        game.Tap("PaidBonus");
        game.WaitForWindow(WindowsList.SecretRoomJewelryShopWindow);
        // The cancelled purchase must add nothing: the 10 pieces below come from the second offer
        // alone.
        game.CancelBuying("BuyJewelry1");
        game.Buy("BuyJewelry2");
        game.Wait(0.5f);
        // The wallet is credited at once, while the counter still shows 0 until the jewelry has
        // flown to it. Until then the shop keeps its controls locked.
        Assert.Equal((10, "0"), (game.Balance(Jewelry), game.TextOf("JewelryCounter")));
        Assert.False(game.CanTap("Close") || game.CanTap("BuyJewelry2"));

        game.WaitUntil(() => game.CanTap("Close"));
        // The room beneath has its new count already, but its bottom panel stays switched off for
        // as long as the shop is open.
        Assert.Equal(("10", false), (room.jewelryText.Text, room.bottomPanel.Object.Active));
        game.Tap("Close");
        game.Tap("PaidBonus");
        Assert.Equal("9", game.TextOf("JewelryCounter"));
    }

    /// <summary>
    /// The room shows a level as one more than CurrentLevel, so the \"Level 3\" asked for is
    /// reached at a coach level of 2.
    /// </summary>
    [Theory]
    [InlineData(1, "Level 3", false)]
    [InlineData(2, "Play", true)]
    public void The_card_game_opens_only_once_a_teacher_plays(int level, string caption, bool opens)
    {
        using var game = InRoom(coach: level);
        Assert.Equal(caption, game.TextOf("CardGame"));
        game.Tap("CardGame");
        Assert.Equal(opens, game.IsOpen(WindowsList.CardGameWindow));
    }

    [Fact]
    public void The_debug_key_opens_the_card_game_unless_the_player_is_typing()
    {
        using var game = InRoom();
        // The tap puts the focus into the text field, so the S that follows is typed there;
        // tapping the nurse afterwards takes the focus away again.
        game.Tap(game.Find("Lounge").Add(Kit.Field("Note", "Buttons/Ok", 400, 100)));
        game.PressKey(Key.S);
        Assert.Empty(game.OpenWindows);

        game.Tap("Nurse");
        game.PressKey(Key.S);
        game.WaitForWindow(WindowsList.CardGameWindow);
    }

    [Fact]
    public void The_card_game_key_waits_for_the_rooms_hints_to_be_followed()
    {
        using var game = InRoom(coach: 2, forgotten: "SecretRoom");
        foreach (var target in new[] { "Nurse", "FreeBonus", "Info" })
        {
            // A hint lets through only its own target. That Back cannot be tapped shows that the
            // hint is really up, and not just that the target is free.
            game.WaitUntil(() => game.CanTap(target) && !game.CanTap("Back"));
            game.PressKey(Key.S);
            Assert.Empty(game.OpenWindows);
            game.Tap(target);
        }

        game.Tap("InfoSheet");
        game.WaitUntil(() => game.CanTap("Back"));
        game.PressKey(Key.S);
        game.WaitForWindow(WindowsList.CardGameWindow);
    }

    [Fact]
    public void A_player_with_nothing_is_guided_through_the_room_once()
    {
        using var game = InRoom(forgotten: "SecretRoom");
        foreach (var target in new[] { "Nurse", "FreeBonus", "Info" })
        {
            game.WaitUntil(() => game.CanTap(target) && !game.CanTap("Back"));
            game.Tap(target);
        }

        game.Tap("InfoSheet");
        game.Restart();
        game.EnterSecretRoom();
        // Had the hint not been saved as followed, it would hold Back again on this second visit.
        Assert.True(game.CanTap("Back"));
    }

    [Fact]
    public void The_first_level_leads_through_the_dossier_and_the_second_to_the_cards()
    {
        // The two levels cost 150,000 and 350,000, so 600,000 pays for both without a detour
        // through the shop.
        using var game = InRoom(money: 600_000, forgotten: ["Dossier", "CardGame"]);
        game.Tap("Upgrade");
        game.Wait(LevelAnimationSeconds);
        // The dossier's hint has taken over as soon as the level's animation is done.
        Assert.False(game.CanTap("Back"));
        Array.ForEach(["Dossier", "NextPhoto", "Close"], game.Tap);

        // Bought in the dossier, which comes back over the card game's button: that hint has to wait.
        Array.ForEach(["Dossier", "NextPhoto", "BuyLevel"], game.Tap);
        game.Wait(LevelAnimationSeconds);
        game.Tap("DossierWindow/Close");
        game.WaitUntil(() => game.CanTap("CardGame") && !game.CanTap("Back"));
        game.Tap("CardGame");
        game.Tap("HintedTeacher");
        Assert.True(game.Data.TryGetData("tEvent_Dossier", false) && game.Data.TryGetData("tEvent_CardGame", false));
    }

    [Fact]
    public void Hints_that_all_come_at_once_still_let_the_player_out()
    {
        using var game = InRoom(coach: 2, forgotten: ["SecretRoom", "Dossier", "CardGame"]);
        // With every hint due at the same moment, the card game's is followed first; the others
        // must not keep Back locked afterwards.
        Array.ForEach(["CardGame", "HintedTeacher"], game.Tap);
        game.CloseWindows();
        game.Tap("Back");
        game.WaitUntil(() => game.CanTap("Spin"));
    }

    [Fact]
    public void The_room_cannot_be_left_under_a_card_game_that_is_opening()
    {
        using var game = InRoom(coach: 3);
        // The click skips the tap's own checks and starts the opening at once, so that the very
        // first frame can be examined.
        game.Find<SecretRoomView>().cardGameButton.Click();
        for (var frame = 0; frame < 10; frame++)
        {
            Assert.False(game.CanTap("Back"), $"A tap gets through in frame {frame}.");
            game.Frames(1);
        }

        game.CloseWindows();
        game.Tap("Back");
        // The room is on its way out here, and the key must not open a card game over it.
        game.PressKey(Key.S);

        Assert.Empty(game.OpenWindows);
    }

    [Fact]
    public void The_way_to_the_machine_from_under_the_dossier_leaves_the_room_that_comes_back_whole()
    {
        // Without money, buying a level leads to the shop, and a chest there leads on to the
        // window with the way to the machine. Chests have to be unlocked in the save for that.
        using var game = TestGame.AfterTutorial(money: 0, level: 3, prepare: save =>
        {
            save.OpenSecretRoom(1);
            PreparedOffers.UnlockChests(save);
        });
        game.EnterSecretRoom();
        Array.ForEach(["Dossier", "NextPhoto", "BuyLevel"], game.Tap);
        game.WaitForWindow(WindowsList.InappShopWindow);
        Array.ForEach(["ChestsTab", "Chest1"], game.Tap);
        game.WaitForWindow(WindowsList.OutOfMoneyWindow);
        game.Tap("ToTheMachine");
        // One tap has to close the whole pile of windows and leave the room as well.
        game.WaitUntil(() => game.OpenWindows.Count == 0 && game.CanTap("Spin"));

        game.EnterSecretRoom();
        var room = game.Find<SecretRoomView>();
        Assert.True(game.CanTap("Back") && game.CanTap("Nurse") && game.CanTap("Upgrade"));
        // An interrupted fade would leave the panel partly transparent even though its buttons can
        // be tapped.
        Assert.Equal(1, room.bottomPanel.Alpha);
        game.Tap("Back");
        game.WaitUntil(() => game.CanTap("Spin"));
    }

    /// <summary>
    /// Asks the running game's manager at each call, so that the answer after a restart does not
    /// come from a bonus fetched before it.
    /// </summary>
    static TeacherBonusNew Coach(TestGame game) => game.Manager<TeacherBonusManager>().GetBonus(TeacherBonusType.Spin)!;

    /// <summary>
    /// Money, jewelry and the coach's level are 0 unless given, which is what sends a purchase to
    /// the shop. Hints count as followed unless named in forgotten.
    /// </summary>
    static TestGame InRoom(long money = 0, int jewelry = 0, int coach = 0, params string[] forgotten)
    {
        var game = TestGame.AfterTutorial(money: money, prepare: save =>
        {
            save.OpenSecretRoom(coach);
            save.Wallet.SetCurrency(Jewelry, jewelry);
            Array.ForEach(forgotten, save.ForgetHint);
        });
        game.EnterSecretRoom();
        return game;
    }
}
