/*
 * Carries the saved state as plain fields; both collections can be null until set.
 */
namespace Quenloy.Collection.Cards;

/// <summary>The saved card collection.</summary>
[Stored("Meta.CollectionSaveContainer")]
public sealed class CollectionSaveContainer
{
    public Dictionary<int, int>? cards;
    public List<int>? setsCollected;
    public bool isGirlUnlocked;
}
