namespace Quenloy.Locations;

/// <summary>
/// A level that has been raised while what it opens, the next room and its pack, has not been entered. It is kept in the
/// frame in which the room is completed and goes when the player leaves for the next room, so that the room's celebration
/// comes back at every start until then.
/// </summary>
[Stored]
public sealed class RoomEntry : Owed
{
    public override OwedEnd End => OwedEnd.Resumed;

    public static RoomEntry? Find() => Ledger.Find<RoomEntry>();
}
