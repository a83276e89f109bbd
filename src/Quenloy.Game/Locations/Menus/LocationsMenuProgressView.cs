namespace Quenloy.Locations.Menus;

/// <summary>Marks the place of a room's progress on an item of the snapping strip.</summary>
public sealed class LocationsMenuProgressView : Component;
