using Quenloy.Collection.SecretRoom;
using Quenloy.MainScreen.Tutorial;
using Quenloy.Slot;
using Quenloy.Slot.Rewards;

namespace Quenloy.Collection.CardGame;

/// <summary>
/// Brings back, in the secret room, the card game that a game which ended early left in play, once the main scene is free:
/// past the tutorial, with no window open (the start-up windows come first), and with the reels at rest.
/// </summary>
public sealed class CardGameResumer : Component
{
    // Free for two frames in a row, so that a queue of windows that opens in the frame this one sees free is let go first.
    const int FreeFrames = 2;

    GameManagerReference<TutorialController> _tutorial;
    GameManagerReference<SlotAnimationManager> _rewardScreens;
    GameManagerReference<SecretRoomManager> _secretRoom;
    bool _pending;
    bool _reelsAtRest = true;
    int _freeFrames;

    bool IsFree =>
        _tutorial.Value is not { TutorialCompleted: false } && !Windows.AnyOpen && _reelsAtRest
        && _rewardScreens.Value is not { AnyAnimationActive: true };

    protected override void OnStart()
    {
        _pending = CardGameInPlay.FindResumable(CardGameConfig.Read()) is not null;
        this.Subscribe<SlotMachineStateSignal>(signal => _reelsAtRest = signal.CurrentState == SlotMachineState.Idle);
    }

    protected override void OnUpdate()
    {
        if (!_pending)
        {
            return;
        }

        _freeFrames = IsFree ? _freeFrames + 1 : 0;
        if (_freeFrames < FreeFrames)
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
