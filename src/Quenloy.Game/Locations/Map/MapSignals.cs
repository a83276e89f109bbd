namespace Quenloy.Locations.Map;

/// <summary>The rooms window has opened.</summary>
public sealed class RoomsWidowOpenedSignal : Signal;

/// <summary>A place on the map was pressed without being entered.</summary>
public sealed class InactiveRoomSelectedSignal : Signal
{
    public required int Id { get; init; }
}

/// <summary>The player went back to a room before the current one.</summary>
public sealed class PreviousRoomOpenedSignal : Signal
{
    public required int Id { get; init; }
}
