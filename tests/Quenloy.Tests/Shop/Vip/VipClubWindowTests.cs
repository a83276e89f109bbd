/*
 * Follows the VIP club window as a player sees it: the page it opens on, taking a level's rewards,
 * new levels, the way to the shop and the hints. StartAsVip sets the level reached and how many
 * levels are claimed, and Open goes in through the Vip button. Amounts and titles are checked
 * against the game's own levels.
 */
using Quenloy.Collection.Cards;
using Quenloy.Locations.Chat;
using Quenloy.MainScreen.Screens;
using Quenloy.Shop.Vip;
using Quenloy.Slot;

namespace Quenloy.Tests.Shop.Vip;

public sealed class VipClubWindowTests
{
    /// <summary>
    /// With level 2 reached and one claimed, the window opens on level 2, whose reward waits. With
    /// both claimed it opens on level 3. At level 5, all claimed, it still shows a page for level
    /// 6, but the bar says that the maximum is reached.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "VIP 1 benefits", false, "0/100")]
    [InlineData(2, 1, "VIP 2 benefits", true, "0/500")]
    [InlineData(2, 2, "VIP 3 benefits", false, "0/500")]
    [InlineData(5, 5, "VIP 6 benefits", false, "Maximum level")]
    public void The_window_opens_on_the_first_level_with_something_to_take_or_else_the_next(
        int level, int claimed, string title, bool takeable, string bar)
    {
        using var game = new TestGame();
        game.StartAsVip(level, claimed);
        // Read before the window opens, as the mark on the button must already agree with what the
        // window will offer.
        Assert.Equal(takeable, game.Find<VipClubButton>().rewardAvailableObject.Active);
        Open(game);

        Assert.Equal((title, takeable, bar), (game.TextOf("PageTitle"), game.CanTap("Take"), game.TextOf("VipBar")));
        Assert.Equal((level > 0, level < 5), (game.CanTap("PreviousLevel"), game.CanTap("NextLevelPage")));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Taking_grants_every_reward_once_even_without_a_chat_button_and_chests_only_to_collectors(bool chatButton, bool collects)
    {
        using var game = new TestGame();
        // Level 2 is left unclaimed, and isGirlUnlocked decides whether its chest is shown and
        // granted.
        var club = game.StartAsVip(
            level: 2, claimed: 1, prepare: save => save.Container<CollectionSaveContainer>().isGirlUnlocked = collects);
        // With the chat button off, the level's message must still arrive, and the other rewards
        // with it.
        game.Runtime.World.Find<ChatButton>()!.Object.Active = chatButton;
        var (money, energy) = (game.Balance(VelderCurrencyType.Money), game.Balance(VelderCurrencyType.Energy));
        Open(game);
        Assert.Equal(collects, game.IsVisible("ChestReward"));

        game.Tap("Take");
        // The claim is complete right after the tap, before the window has closed.
        Assert.False(club.HasUnclaimedRewards());
        game.WaitForClose(WindowsList.VipClubWindow);

        Assert.Equal((money + 250000, energy + 50), (game.Balance(VelderCurrencyType.Money), game.Balance(VelderCurrencyType.Energy)));
        Assert.Equal(1002, Assert.Single(game.Manager<PhotoManager>().Messages).messageId);
        // TryWaitUntil gives false when the time runs out instead of failing, so one line checks
        // both that the chest comes and that it stays away.
        Assert.Equal(collects, game.TryWaitUntil(() => game.IsOpen(WindowsList.ChestOpenWindow), seconds: 1));
        Assert.Equal(ContainerType.Location, game.CurrentScreen);
    }

    [Fact]
    public void New_points_announce_their_level_and_turn_the_window_back_to_it()
    {
        using var game = new TestGame();
        game.StartAsVip(level: 1, claimed: 1);
        Open(game);
        // The window opens on level 2, so this tap moves on to level 3 and gives the new level a
        // page to turn back from.
        game.Tap("NextLevelPage");

        // Level 2 takes 250 of the 260 points, and the 10 left show as 10/500 towards the next.
        game.SetBalance(VelderCurrencyType.VipPoints, 260);
        game.Wait(2);
        Assert.Equal("2", game.TextOf($"{WindowsList.VipNewLevelWindow}/VipLevel"));
        // Nothing is tapped here: the announcement has to close by itself within the time given.
        game.WaitForClose(WindowsList.VipNewLevelWindow, seconds: 2.1f);

        Assert.Equal(("VIP 2 benefits", "10/500"), (game.TextOf("PageTitle"), game.TextOf("VipBar")));
    }

    [Theory]
    [InlineData(true, WindowsList.InappShopWindow)]
    [InlineData(false, WindowsList.ConnectionLostWindow)]
    public void More_points_are_to_be_had_in_the_shop(bool online, string window)
    {
        using var game = new TestGame();
        game.StartAsVip(level: 1);
        Open(game);
        game.Network.Online = online;

        game.Tap("Refill");
        game.WaitForWindow(window);
    }

    [Fact]
    public void The_button_is_hidden_while_the_club_is_locked_and_deaf_until_a_second_after_a_spin()
    {
        using var game = new TestGame();
        game.StartAsVip(level: 1);
        // The spin has just ended when the button is tapped, so the tap does nothing. After one
        // more second the same button opens the window.
        game.Fire(new SlotMachineStateSignal { CurrentState = SlotMachineState.Spinning });
        game.Fire(new SlotMachineStateSignal { CurrentState = SlotMachineState.Idle });
        game.Tap("Vip");
        Assert.Empty(game.OpenWindows);
        game.Wait(1);
        Open(game);

        game.Restart();
        game.CloseWindows();
        Assert.False(game.IsVisible("Vip"));
    }

    /// <summary>
    /// Level 1 has a reward, so the hints end with Take. Level 0 has none, and there they must end
    /// with Close.
    /// </summary>
    [Theory]
    [InlineData(1, "Take")]
    [InlineData(0, "Close")]
    public void The_hints_lead_through_the_club_whether_or_not_there_is_anything_to_take(int level, string lastTap)
    {
        using var game = new TestGame();
        var club = game.StartAsVip(level, hinted: true);
        Assert.True(game.Shows("opened its doors"));

        game.Tap("Vip");
        game.WaitForWindow(WindowsList.VipNewLevelWindow);
        game.WaitForClose(WindowsList.VipNewLevelWindow);
        game.Tap("VipStanding");
        // Reaching the club window is not enough: the tutorial counts as complete only after the
        // last tap has closed it.
        Assert.False(club.TutorialComplete);
        game.Tap(lastTap);
        game.WaitForClose(WindowsList.VipClubWindow);

        Assert.True(club.TutorialComplete);
        // Tapped last to show that the rest of the screen answers again once the hints are over.
        game.Tap("Menu");
    }

    static void Open(TestGame game)
    {
        game.Tap("Vip");
        game.WaitForWindow(WindowsList.VipClubWindow);
    }
}
