namespace Quenloy.Framework.Saving;

/// <summary>Asks for a save at the end of this frame.</summary>
public sealed class SaveGameSignal : Signal;

/// <summary>Asks the game to quit and leave no save behind.</summary>
public sealed class DeleteSaveSignal : Signal;

/// <summary>Saves have failed several times running (a full disk): what the player wins now is held only in memory.</summary>
public sealed class SavesFailingSignal : Signal;
