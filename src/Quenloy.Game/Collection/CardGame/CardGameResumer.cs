using Quenloy.Collection.SecretRoom;
using Quenloy.MainScreen.Screens;

namespace Quenloy.Collection.CardGame;

/// <summary>
/// Brings back, in the secret room, the card game that a game which ended early left in play, once the main scene is free
/// (the start-up windows come first) and what the card game waits for has been played on.
/// </summary>
public sealed class CardGameResumer : Component
{
    GameManagerReference<SecretRoomManager> _secretRoom;
    bool _pending;

    protected override void OnStart() => _pending = CardGameInPlay.FindResumable(CardGameConfig.Read()) is not null;

    protected override void OnUpdate()
    {
        if (!_pending || !ResumeGate.IsFree || ManagersHolder.Require<Ledger>().Awaits<CardGameInPlay>())
        {
            return;
        }

        _pending = false;
        if (_secretRoom.Value is { RoomUnlocked: true })
        {
            SignalBus.Fire(new ShowSecretRoomSignal());
        }

        Windows.Open(WindowsList.CardGameWindow);
    }
}
