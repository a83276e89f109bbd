namespace Quenloy.Playtest.Playing;

/// <summary>What every player must come across between the first room and the last.</summary>
enum Feature
{
    Collection,
    Wheel,
    SlotEvent,
    Calendar,
    SecretRoom,
    CardGame,
}
