namespace Quenloy.Collection.CardGame;

/// <summary>What a level is waiting for.</summary>
public enum CardGameStep
{
    None = 0,
    StartStep = 1,
    SelectCardStep = 2,
    LoseStep = 3,
}
