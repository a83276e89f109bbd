/*
 * Plays the buying of stages in a room, from a single gift to all three rooms, and checks that
 * leaving, restarting or killing the game midway loses and doubles nothing. InStudio starts a game
 * in room 0 with given stages per girl, and Buy purchases one row and returns once the purchases
 * window is closed, while the gift may still be on its way. The test of interrupted gifts compares
 * the holdings of a whole run with those of a killed one, using PlayUntil to reach the chosen
 * moment.
 */
using Quenloy.Locations;
using Quenloy.Locations.Chat;
using Quenloy.Locations.Room;
using Quenloy.MainScreen.Screens;
using Quenloy.Shop.Packs;

namespace Quenloy.Tests.Locations.Room;

public sealed class RoomTests
{
    /// <summary>
    /// Stages each girl has in a room; three girls with this many make a finished room, so it must
    /// follow the purchase plans.
    /// </summary>
    const int AllStages = 7;

    [Fact]
    public void A_player_buys_her_way_through_all_three_rooms_and_finds_them_as_she_left_them()
    {
        using var game = TestGame.AfterTutorial(money: 100_000_000);
        game.Manager<TempPacksManager>().Initialize(new TempPackConfigs(), save: null);
        var moves = game.Record<EnterNewLocationSignal>();
        game.GoTo(ContainerType.Location);

        for (var room = 0; room < 3; room++)
        {
            Assert.Equal(room, game.Manager<LocationsController>().CurrentLocationIndex);
            // Makes 21 purchases per room, with rows going 1, 2, 3, 1 and so on, so the girls
            // advance evenly and none runs out before the last round.
            for (var stage = 0; stage < AllStages * 3; stage++)
            {
                Buy(game, row: (stage % 3) + 1);
                // After the last purchase of a room the celebration opens instead of the Gifts
                // button returning, so either one ends the tapping.
                game.TapThrough(() => game.CanTap("Gifts") || game.IsOpen(WindowsList.LocationCompletedWindow));
            }

            game.Tap("LocationCompletedWindow/Continue");
            game.WaitUntil(() => moves.Count == room + 1);
            Assert.Equal(room + 1, game.Level);
        }

        // After the third room there is no next one to enter, so the closing announcement lies
        // over the map and has to be dismissed first.
        game.Tap("LocationsCompletedInfoWindow/Ok");
        game.Tap("LocationsSelectionWindow/Close");
        game.WaitUntil(() => game.CanTap("Gifts"));
        // Three rooms take 63 purchases but leave 36 messages, so not each stage adds a photo.
        Assert.Equal(36, game.Manager<PhotoManager>().Messages.Count);

        var money = game.Balance(VelderCurrencyType.Money);
        game.Restart();
        game.CloseWindows();
        game.GoTo(ContainerType.Location);
        Assert.All(game.Find<LocationProgressView>().gifts, slot => Assert.True(slot.IsComplete));
        Assert.Equal((3, money), (game.Level, game.Balance(VelderCurrencyType.Money)));
    }

    [Fact]
    public void A_gift_appears_only_as_it_lands_and_its_photo_leaves_the_chat_button_where_it_was()
    {
        using var game = InStudio(0, 0, 0);
        var ended = game.Record<GiftAnimationComplete>();
        var chat = game.Find<LocationUIView>().chatButton.Object;
        var place = chat.Position;

        Buy(game, row: 1);
        // Buy has returned but the gift has not landed, so the gift and the buttons are hidden and
        // the swipe must not change the screen.
        Assert.False(game.IsVisible("easel") || game.IsVisible("Gifts") || game.IsVisible("Menu"));
        game.Swipe(SwipeDirection.Right);
        Assert.Equal(ContainerType.Location, game.CurrentScreen);

        game.WaitUntil(() => ended.Count == 1);
        Assert.True(game.IsVisible("easel") && game.CanTap("Gifts") && game.CanTap("Menu") && game.CanTap("Chat"));
        Assert.Equal(place, chat.Position);
    }

    [Fact]
    public void A_photo_finishes_its_flight_when_the_player_has_left_for_the_slot_machine()
    {
        using var game = InStudio(0, 0, 0);
        var ended = game.Record<GiftAnimationComplete>();
        Buy(game, row: 2);
        // The gift being visible marks the point where it has landed and its photo is still to
        // finish. The screen is left only then, and the end signal must still come exactly once.
        game.WaitUntil(() => game.IsVisible("pottery-wheel"));
        game.GoTo(ContainerType.SlotMachine);
        game.Wait(3);

        Assert.Single(ended);
        Assert.False(game.IsVisible("Gifts"));
    }

    [Fact]
    public void A_second_tap_in_the_purchases_window_buys_nothing()
    {
        // The third girl has no stages left, so her row offers no button.
        using var game = InStudio(0, 0, AllStages);
        game.Tap("Gifts");
        game.Wait(1);
        Assert.False(game.IsVisible("BuyStage3"));

        var bought = game.Record<LocationStagePurchasedSignal>();
        // Clicks the button components directly, with no frame in between, as a real tap would be
        // refused once the window starts to close. Only the first click, for girl 1, may count.
        game.Find("BuyStage1").Require<Button>().Click();
        game.Find("BuyStage2").Require<Button>().Click();
        Assert.Equal(1, Assert.Single(bought).girlId);
    }

    [Fact]
    public void A_room_saved_as_completed_without_its_level_gives_the_level_at_the_next_start_once()
    {
        // Sets the completed flag on the saved room without raising the level, the state left when
        // the game ends between the two. The next start must make up for the level.
        using var game = TestGame.AfterTutorial(prepare: save => save.PlayStages(0, AllStages, AllStages, AllStages).isCompleted = true);
        Assert.Equal(1, game.Level);

        // Not left by either of its buttons, the celebration is shown again, and gives nothing twice.
        game.Restart();
        Assert.True(game.IsOpen(WindowsList.LocationCompletedWindow));
        game.Tap("LocationCompletedWindow/Close");
        game.WaitForClose(WindowsList.LocationCompletedWindow);
        game.Restart();
        Assert.False(game.IsOpen(WindowsList.LocationCompletedWindow));
        Assert.Equal(1, game.Level);
    }

    [Fact]
    public void A_room_whose_last_stage_was_cut_short_is_celebrated_at_the_next_start()
    {
        // One stage is missing for the last girl, so the purchase finishes the room. The restart
        // follows as soon as the purchases window closes, before the celebration.
        using var game = InStudio(AllStages, AllStages, AllStages - 1);
        game.SetBalance(VelderCurrencyType.Money, 1_000_000);
        Buy(game, row: 3);

        game.Restart();
        game.Wait(1);

        Assert.True(game.IsOpen(WindowsList.LocationCompletedWindow));
        Assert.Equal(1, game.Level);
    }

    [Fact]
    public void Dressing_a_girl_leaves_the_room_in_its_order_of_depth()
    {
        using var game = InStudio(4, 4, 4);
        var floor = game.Find("Girl2").Parent!;
        // ToList takes a copy, because dressing changes the order of the children and the
        // comparison needs the earlier one. While the window is open Girl2 stands last, and
        // closing it must put her back.
        var before = floor.Children.ToList();

        game.Hold("Girl2", 1);
        game.WaitForWindow(WindowsList.DressingWindow);
        Assert.Equal("Girl2", floor.Children[^1].Name);
        game.CloseWindows();
        Assert.Equal(before, floor.Children);
    }

    [Fact]
    public void Switching_rooms_twice_at_once_leaves_one_room_and_an_unknown_room_is_refused()
    {
        using var game = InStudio(0, 0, 0);
        game.ExpectError("not configured");
        // Fired without a wait, so the second switch arrives before the first can settle. Girls 4,
        // 5 and 6 belong to room 1, which shows that the last valid request wins and that the
        // refused room 3 changes nothing.
        game.Fire(new SwitchLocationSignal(2));
        game.Fire(new SwitchLocationSignal(1));
        game.Fire(new SwitchLocationSignal(3));
        game.Wait(1);

        var host = game.Find<LocationView>();
        Assert.Single(host.Object.Children);
        Assert.Equal([4, 5, 6], host.GetGirlIdList());
    }

    /// <summary>
    /// With 0 stages the purchase is an ordinary gift; with 6 it completes the room and leads on to
    /// the celebration and the map. The last case kills the game a second time, during the recovery
    /// from the first.
    /// </summary>
    [Theory]
    [InlineData(0, "the purchase")]
    [InlineData(0, "the unwrapping")]
    [InlineData(0, "the photo's flight")]
    [InlineData(AllStages - 1, "the purchase")]
    [InlineData(AllStages - 1, "the photo's flight")]
    [InlineData(AllStages - 1, "the celebration")]
    [InlineData(AllStages - 1, "the map")]
    [InlineData(AllStages - 1, "the celebration", "the map")]
    public void A_gift_cut_short_leaves_the_room_as_a_whole_one_does(int stagesOfTheLast, string moment, string? againAt = null)
    {
        // Null plays the purchase to its end and serves as the reference. Both kinds of run are
        // then killed and started again, so that what a start gives is counted in both.
        Holdings Run(string? killAt)
        {
            using var game = InStudio(AllStages, AllStages, stagesOfTheLast);
            game.SetBalance(VelderCurrencyType.Money, 1_000_000);
            var photos = game.Record<PhotoAnimationStarted>();
            game.Tap("Gifts");
            game.Tap("BuyStage3");
            PlayUntil(game, killAt, photos);
            if (killAt is null)
            {
                // The whole run starts again too, for what a start gives.
                game.GoTo(ContainerType.Location);
                game.Wait(5);
                game.ReturnToSlot();
            }

            // Offers at the start are declined, as their free steps would draw cards from a different turn of the dice.
            game.Kill();
            game.CloseWindows();
            game.GoTo(ContainerType.Location);
            game.Wait(1);
            // The second interruption happens in the room after the first recovery, so what that
            // recovery reopened is itself cut off and has to be recovered again.
            if (killAt is not null && againAt is not null)
            {
                PlayUntil(game, againAt, photos);
                game.Kill();
                game.CloseWindows();
                game.GoTo(ContainerType.Location);
                game.Wait(1);
            }

            game.ReturnToSlot();
            return game.Holdings;
        }

        // Difference returns an empty text for equal holdings, and otherwise its text becomes the
        // failure message.
        var difference = Run(null).Difference(Run(moment), 40);
        Assert.True(difference.Length == 0, difference);
    }

    /// <summary>
    /// Waits until the given moment and leaves the kill to the caller. "the purchase" and null have
    /// no case and return at once, so such a run goes on straight after the tap; a misspelt moment
    /// would do the same unnoticed.
    /// </summary>
    static void PlayUntil(TestGame game, string? moment, List<PhotoAnimationStarted> photos)
    {
        switch (moment)
        {
            case "the unwrapping":
                game.Wait(1);
                break;
            case "the photo's flight":
                game.WaitUntil(() => photos.Count > 0);
                break;
            case "the celebration":
                game.WaitForWindow(WindowsList.LocationCompletedWindow);
                game.Wait(1);
                break;
            case "the map":
                game.WaitForWindow(WindowsList.LocationCompletedWindow);
                game.Tap("LocationCompletedWindow/Continue");
                game.WaitForWindow(WindowsList.LocationsSelectionWindow);
                game.Wait(1);
                break;
        }
    }

    /// <summary>
    /// Takes stages in the order of the girls. The caller must dispose the returned game.
    /// </summary>
    static TestGame InStudio(params int[] stagesPerGirl)
    {
        var game = TestGame.AfterTutorial(prepare: save => save.PlayStages(0, stagesPerGirl));
        game.GoTo(ContainerType.Location);
        return game;
    }

    static void Buy(TestGame game, int row)
    {
        game.Tap("Gifts");
        game.Tap($"BuyStage{row}");
        game.WaitForClose(WindowsList.LocationPurchasesWindow);
    }
}
