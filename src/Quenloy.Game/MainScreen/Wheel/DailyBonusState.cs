namespace Quenloy.MainScreen.Wheel;

/// <summary>Where the prize wheel is in its round.</summary>
public enum DailyBonusState
{
    Spinning = 0,

    /// <summary>The wheel has stopped on a prize, or more free spins of this round are to come.</summary>
    Collect = 1,

    /// <summary>A free spin is ready.</summary>
    IdleFree = 2,

    /// <summary>The cooldown runs, and a spin has to be bought.</summary>
    IdleTimer = 3,
}
