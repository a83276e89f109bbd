/*
 * Checks two other layouts of the room menu, a dragged strip and plain cards. Showing puts the
 * chosen layout on its own canvas over a level 2 game, without opening a window.
 */
using Quenloy.Locations;
using Quenloy.Locations.Menus;

namespace Quenloy.Tests.Locations.Menus;

public sealed class MenuTests
{
    [Fact]
    public void The_strip_snaps_after_a_drag_and_enters_the_room_in_its_middle()
    {
        using var game = Showing(MenusLayout.Strip);
        Assert.False(game.IsVisible("PreviousPlace"));

        game.Drag("Place1", -420, 0);
        game.Wait(3);
        // Only the item in the middle has full scale, so Assert.Single also proves that the strip
        // settled on one.
        var selected = Assert.Single(game.Find("Places").FindAll<LocationsMenuItemView>(), item => item.Object.Scale == Vector2.One);
        Assert.NotEqual("01", selected.counter.Text);
        Assert.Equal(0, selected.Object.WorldPosition.X, tolerance: 1);

        // Scrolls far past the start, where the strip stops at Place1; one step on then gives
        // Place2, which is index 1.
        game.Find<SelectionMenuView>().Scroll(-9);
        game.Tap("NextPlace");
        game.Wait(1);
        game.Tap("Place2");
        Assert.Equal(1, game.Manager<LocationsController>().CurrentLocationIndex);
    }

    [Fact]
    public void The_plain_cards_are_stepped_through_and_stop_at_the_last()
    {
        using var game = Showing(MenusLayout.Cards);
        // Five taps are more than the four cards need, so the extra ones must do nothing.
        for (var i = 0; i < 5; i++)
        {
            game.Tap("NextPlace");
        }

        game.Wait(1);
        Assert.Equal(0, game.Find("Place4").WorldPosition.X, tolerance: 1);
        Assert.Equal("04 The new wing", game.TextOf("Place4"));
    }

    static TestGame Showing(Func<SceneObject> menu)
    {
        var game = TestGame.AfterTutorial(level: 2);
        game.Runtime.World.Add(Canvas.Overlay("Menus", SortOrders.Windows).Holding(menu()));
        game.Wait(1);
        return game;
    }
}
