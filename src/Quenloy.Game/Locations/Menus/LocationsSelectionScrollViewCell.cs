/*
 * Writes a room's data into the labels and picture of a plain card, while the base class handles
 * its place in the row and its presses. Room 7 reads "07".
 */
using Quenloy.Locations.Map;

namespace Quenloy.Locations.Menus;

/// <summary>A plain card: a room's number, name and picture.</summary>
public sealed class LocationsSelectionScrollViewCell : RoomCarouselCell<LocationsSelectionCellDto, LocationsSelectionScrollViewContext>
{
    public required Label title;
    public required Label counter;
    public required Image background;

    public override void UpdateContent(LocationsSelectionCellDto item)
    {
        title.Text = item.name;
        counter.Text = $"{item.counter:D2}";
        background.Sprite = item.image;
    }
}
