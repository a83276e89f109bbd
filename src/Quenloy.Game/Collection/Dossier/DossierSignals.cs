using Quenloy.Collection.Teachers;

namespace Quenloy.Collection.Dossier;

/// <summary>Asks the secret room to buy a teacher's next level.</summary>
public sealed class BuyLevelSignal : Signal
{
    public required TeacherBonusType Type { get; init; }

    /// <summary>Runs once the level is paid for.</summary>
    public Action? OnSuccess { get; init; }
}

/// <summary>Sends a photo flying from a world point into the dossier button.</summary>
public sealed class DossierStartPhotoRewardAnimationSignal : Signal
{
    public required Vector2 startPosition;
    public Action? callback;
}
