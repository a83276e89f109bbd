using Quenloy.Locations.Map;

namespace Quenloy.Locations.Menus;

/// <summary>What a plain card shows of a room.</summary>
public sealed record LocationsSelectionCellDto(int counter, string name, Sprite image);

/// <summary>What the carousel of plain cards shares with them.</summary>
public sealed class LocationsSelectionScrollViewContext : RoomCarouselContext;

/// <summary>The carousel of plain cards; a press centres a card.</summary>
public sealed class LocationsSelectionScrollView : RoomCarousel<LocationsSelectionCellDto, LocationsSelectionScrollViewContext>
{
    public void SetCellIndex(int index) => ScrollTo(index);
}
