namespace Quenloy.Collection.SecretRoom.Jewelry;

/// <summary>Fired when a purchase of jewelry begins, and again when it has failed or its picture has landed.</summary>
public sealed class SecretRoomShopAnimationSignal : Signal
{
    public required bool isActive;
}
