/*
 * Builds the rooms as a strip or as a carousel, both from MapLayout's card and arrows and the same
 * menu document. In the strip, LocationsMenuItemView changes an item's size when the selection
 * changes; in the carousel, the clip from MapLayout.Scroll sets it from the card's position. Each
 * method returns a finished object whose view loads the document by itself.
 */
using Quenloy.Locations.Map;

namespace Quenloy.Locations.Menus;

/// <summary>Two plainer ways than the map to present the rooms, for a scene that wants one.</summary>
public static class MenusLayout
{
    // Enough that the first and the last room can reach the middle.
    const float EndPadding = 180;

    public static SceneObject Strip()
    {
        var content = new StackLayout { Horizontal = true, Padding = new Insets(EndPadding, 0), Fit = ContentFit.Both };
        var snap = new SelectionMenuView { leftArrow = MapLayout.PreviousArrow(), rightArrow = MapLayout.NextArrow() };
        // The snapping component must be on the same object as the ScrollView, because it looks
        // for one there.
        var strip = new ScrollView { Content = content, Horizontal = true }.With(snap).Named("Places").Stretched().Holding(content);
        return new LocationsMenuView
        {
            selectionMenuView = snap,
            config = MapLayout.MenuConfig,
            locationsAtlas = new SpriteAtlas("rooms"),
            content = content,
            locationsMenuViewPrefab = new(StripItem),
        }.Stretched().Holding(strip, snap.leftArrow, snap.rightArrow);
    }

    public static SceneObject Cards()
    {
        var scroller = MapLayout.Scroller();
        // The scroller both holds the cells and tells the carousel its position.
        var cards = new LocationsSelectionScrollView { CreateCell = Card, CellContainer = scroller, scrollPositionController = scroller };
        var view = new LocationsSelectionView
        {
            scrollView = cards,
            previousButton = MapLayout.PreviousArrow(),
            nextButton = MapLayout.NextArrow(),
            config = MapLayout.MenuConfig,
            locationsAtlas = new SpriteAtlas("rooms"),
        };
        return view.With(cards).Stretched().Holding(scroller, view.previousButton, view.nextButton);
    }

    static LocationsMenuItemView StripItem()
    {
        var button = Kit.Pressable("Place", MapLayout.Card(out var picture, out var number, out var name));
        // Added to the button's own object, since the item requires a Button beside it when it is
        // created.
        return button.Object.AddComponent(new LocationsMenuItemView { image = picture, counter = number, locationName = name });
    }

    static LocationsSelectionScrollViewCell Card()
    {
        var button = Kit.Pressable("Place", MapLayout.Card(out var picture, out var number, out var name));
        var cell = new LocationsSelectionScrollViewCell
        {
            animator = MapLayout.Scroll(),
            button = button,
            title = name,
            counter = number,
            background = picture,
        };
        // The clip player sits on the cell, and the button inside it moves and scales along.
        return cell.With(cell.animator).Holding(button);
    }
}
