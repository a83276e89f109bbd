namespace Quenloy.Shop.Ladders;

/// <summary>Fired when a step of the money ladder has been paid.</summary>
public sealed class FreeMoneyButtonUpdatedSignal : Signal;

/// <summary>Fired when a step of the energy ladder has been paid.</summary>
public sealed class FreeEnergyButtonUpdatedSignal : Signal;

/// <summary>Fired when the video for a step of the money ladder has been watched.</summary>
public sealed class FreeMoneyVideoCollectedSignal : Signal
{
    public required int Amount { get; init; }
}

/// <summary>Fired when the video for a step of the energy ladder has been watched.</summary>
public sealed class FreeEnergyVideoCollectedSignal : Signal
{
    public required int Amount { get; init; }
}
