namespace Quenloy.Locations.Dialogs;

/// <summary>Fired when the player has chosen an answer.</summary>
public sealed class DialogAnswerSelectedSignal : Signal
{
    public required bool isValid { get; init; }
}

/// <summary>Tells what an answer has paid.</summary>
public sealed class DialogProgressSignal : Signal
{
    public required BigInteger heartsValue { get; init; }

    /// <summary>The energy paid for a completed level; 0 when the answer completed none.</summary>
    public required BigInteger spinsRewardValue { get; init; }

    /// <summary>The hearts held as a fraction of the level's target; 1 or more when the level was completed.</summary>
    public required float progress { get; init; }
}

/// <summary>Fired once the dialog window has closed.</summary>
public sealed class DialogFinishedSignal : Signal;

/// <summary>Asks the room to hide its members while one of them is talking, and to show them again.</summary>
public sealed class ShowGirlViewSignal : Signal
{
    public required bool isVisible { get; init; }
}
