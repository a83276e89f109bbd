/*
 * Checks the window that lists the rooms: where it opens, which rooms can be entered and when the
 * end of the rooms is announced. Each test shapes the save or level first, opens the window and
 * acts by taps or drags, then reads signals, open windows or the current screen.
 */
using Quenloy.Locations;
using Quenloy.Locations.Map;
using Quenloy.MainScreen.Screens;

namespace Quenloy.Tests.Locations.Map;

public sealed class MapTests
{
    const string Map = WindowsList.LocationsSelectionWindow;
    const string Info = WindowsList.LocationsCompletedInfoWindow;

    [Fact]
    public void The_map_opens_on_the_current_room_and_a_locked_one_cannot_be_entered()
    {
        // Plays 2, 0 and 7 stages for the three girls of room 1, which the progress bars below
        // show as 2/7, 0 and 7/7.
        using var game = TestGame.AfterTutorial(level: 1, prepare: save => save.PlayStages(1, 2, 0, 7));
        var refused = game.Record<InactiveRoomSelectedSignal>();
        game.Open(Map);

        var map = game.Find<MapScrollView>();
        var cells = map.Object.FindAll<LocationItemScrollViewCell>(includeInactive: true);
        Assert.Equal(1, map.SelectedIndex);
        Assert.Equal(
            [LocationState.Normal, LocationState.Normal, LocationState.Locked, LocationState.Empty], cells.Select(cell => cell.State));
        Assert.Equal([2 / 7f, 0, 1], cells[1].progressView.progressItems.Select(girl => girl.foreground.FillAmount));

        game.Tap("NextPlace");
        game.Wait(1);
        game.Tap("Place3");
        game.Wait(1);
        // Scene names count from one and room ids from zero, so Place3 is refused with id 2.
        Assert.Equal(2, Assert.Single(refused).Id);
        Assert.True(game.IsOpen(Map));
    }

    [Fact]
    public void An_earlier_room_is_dragged_to_the_middle_and_entered()
    {
        using var game = TestGame.AfterTutorial(level: 1);
        var wentBack = game.Record<PreviousRoomOpenedSignal>();
        game.Open(Map);
        // Dragging to the right by 400 brings the room before the current one to the middle. It is
        // the first, so the button for going further back disappears.
        game.Drag("Place2", 400, 0);
        game.Wait(1);
        Assert.False(game.IsVisible("PreviousPlace"));

        game.Tap("Place1");
        game.WaitForClose(Map);
        Assert.Equal(0, Assert.Single(wentBack).Id);
        Assert.Equal(ContainerType.Location, game.CurrentScreen);
        Assert.True(game.CanTap("Girl1") && game.CanTap("Gifts"));
    }

    [Fact]
    public void The_end_of_the_rooms_is_announced_once()
    {
        // Level 3 with room index 2 saved as current is a player who has finished the last of
        // three rooms.
        using var game = TestGame.AfterTutorial(level: 3, prepare: save => save.Data.PutData(LocationsController.CurrentLocationKey, 2));
        game.Open(Map);
        Assert.True(game.IsOpen(Info));

        game.CloseWindows();
        game.Open(Map);
        Assert.False(game.IsOpen(Info));
    }
}
