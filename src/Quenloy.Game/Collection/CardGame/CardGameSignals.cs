namespace Quenloy.Collection.CardGame;

/// <summary>Fired when a game starts.</summary>
public sealed class CardGameStartedSignal : Signal
{
    public required int GirlId { get; init; }
}

/// <summary>Fired when a level has been cleared.</summary>
public sealed class CardGameChangeLevelSignal : Signal
{
    /// <summary>The number of levels cleared so far.</summary>
    public required int Level { get; init; }
}

/// <summary>Fired when play resumes after a bought continue.</summary>
public sealed class CardGameContinuePurchaseSignal : Signal;

/// <summary>Fired when a game ends, with its rewards collected or given up.</summary>
public sealed class CardGameCompletedSignal : Signal
{
    public required int GirlId { get; init; }

    /// <summary>The level that the game had reached, counted from 1.</summary>
    public required int StepsAmount { get; init; }
}
