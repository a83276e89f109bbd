namespace Quenloy.Collection.SecretRoom;

/// <summary>Fired after each completed room once the secret room is on offer.</summary>
public sealed class SecretRoomUnlockedSignal : Signal;

/// <summary>Opens the secret room.</summary>
public sealed class ShowSecretRoomSignal : Signal;

/// <summary>Fired when the secret room starts to close.</summary>
public sealed class HideSecretRoomSignal : Signal;

/// <summary>Fired when the secret room has taken over the screen.</summary>
public sealed class SecretRoomShowFinish : Signal;

/// <summary>Fired whenever the secret room finds a teacher ready for the card game.</summary>
public sealed class CardGameShow : Signal;
