using Quenloy.Slot.Rewards;

namespace Quenloy.Collection.SecretRoom.Door;

/// <summary>What happens when the player asks for the secret room, by its button or from the menu.</summary>
public static class SecretRoomDoor
{
    /// <summary>Opens the room, or offers the missing keys and opens it once they are bought and the news has been tapped away.</summary>
    public static void Enter(SlotAnimation news)
    {
        if (ManagersHolder.Require<SecretRoomManager>().RoomUnlocked)
        {
            ShowRoom();
        }
        else
        {
            Windows.Open(WindowsList.SecretRoomWindow, new Action(() => news.StartAnimation(ShowRoom, null)));
        }
    }

    static void ShowRoom() => SignalBus.Fire(new ShowSecretRoomSignal());
}
