namespace Quenloy.Locations.Dressing;

/// <summary>Fired for every item of clothing that is won.</summary>
public sealed class GirlDressingSignal : Signal
{
    public required int GirlId { get; init; }

    /// <summary>The item's place in the dressing panel.</summary>
    public required int ItemId { get; init; }
}

/// <summary>Asks for a won clothes card to be flown to a member.</summary>
public sealed class ShowDressingRewardSignal : Signal
{
    public required int girlId { get; init; }

    /// <summary>The name of the card's picture.</summary>
    public required string reward { get; init; }

    public required Action callback { get; init; }

    /// <summary>Where the card is on the screen.</summary>
    public required Vector2 pos { get; init; }
}

/// <summary>Fired in the frame in which the reels give a dressing prize, so that it is dealt and kept in that frame.</summary>
public sealed class DressingPrizeWonSignal : Signal
{
    /// <summary>The bet of the spin that won it, of which the prize keeps one and gives back the rest.</summary>
    public required int Bet { get; init; }
}

/// <summary>Asks the slot machine to open again the dressing prize that a game which ended early left open.</summary>
public sealed class DressingPrizeReopenedSignal : Signal
{
    public required int Bet { get; init; }
}
