namespace Quenloy.MainScreen.Wheel;

/// <summary>Fired whenever the wheel's state is set, changed or not.</summary>
public sealed class DailyBonusStateUpdatedSignal(DailyBonusState value) : Signal<DailyBonusState>(value);

/// <summary>Fired when the wheel's prize has been credited.</summary>
public sealed class DailyRewardCollectedSignal : Signal
{
    /// <summary>The sector that paid.</summary>
    public required int Id { get; init; }
}

/// <summary>Asks the wheel's screen to present the prize.</summary>
public sealed class DailyBonusRewardCollectedSignal : Signal;

/// <summary>Fired when a spin of the wheel has been started as a paid one.</summary>
public sealed class PaidDailyBonusSignal : Signal;
