namespace Quenloy.Framework.Saving;

/// <summary>Asks for a save at the end of this frame.</summary>
public sealed class SaveGameSignal : Signal;

/// <summary>Asks the game to quit and leave no save behind.</summary>
public sealed class DeleteSaveSignal : Signal;

/// <summary>Fired once at start, when what a game that ended early left to be paid out has been handed over.</summary>
public sealed class OwedSettledSignal : Signal;

/// <summary>Saves have failed several times running: what the player wins now is held only in memory.</summary>
public sealed class SavesFailingSignal : Signal
{
    /// <summary>What stopped the last of them.</summary>
    public WriteRefusal Refusal { get; init; } = WriteRefusal.DiskFull;
}

/// <summary>A save reached the disk after a run of failures that the player was told of.</summary>
public sealed class SavesResumedSignal : Signal;
