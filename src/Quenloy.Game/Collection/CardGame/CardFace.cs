namespace Quenloy.Collection.CardGame;

/// <summary>What a card of the game shows when it is turned over.</summary>
[Stored]
public enum CardFace
{
    Energy,
    Money,
    Jewelry,
    Chest,
    Joker,
}
