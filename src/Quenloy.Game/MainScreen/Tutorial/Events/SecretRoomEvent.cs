/*
 * Runs three hints in list order once SecretRoomShowFinish arrives; each comes up only after a
 * request has completed the one before it.
 */
using Quenloy.Collection.SecretRoom;

namespace Quenloy.MainScreen.Tutorial.Events;

/// <summary>The first visit to the secret room.</summary>
public sealed class SecretRoomEvent() : EventGroup<SecretRoomShowFinish>("SecretRoom")
{
    protected override List<TutorialEvent> GetEvents() =>
    [
        Highlight("SecretRoom1", "Tutorial/SecretRoom_1", WindowStyle.BottomRightWindow),
        Highlight("SecretRoom2", "Tutorial/SecretRoom_2", WindowStyle.BottomWindow),
        Highlight("SecretRoom3", "Tutorial/SecretRoom_3", WindowStyle.BottomRightWindow),
    ];
}
