namespace Quenloy.Slot;

/// <summary>Fired whenever the machine's state is set.</summary>
public sealed class SlotMachineStateSignal : Signal
{
    public required SlotMachineState CurrentState { get; init; }
}

/// <summary>Fired when a spin has been paid for.</summary>
public sealed class SpinStartedSignal : Signal
{
    public required bool AutoSpin { get; init; }
    public required int Bet { get; init; }

    /// <summary>A game that ends before the spin is priced gives the bet back (the tutorial's spin), so it is not yet played.</summary>
    public bool GivenBackAtEnding { get; init; }
}

/// <summary>
/// Fired when the reels start to turn: for every spin that has been paid for, and for one that a game which ended early had
/// drawn and is played through at the next start without being paid for again.
/// </summary>
public sealed class ReelsTurningSignal : Signal;

/// <summary>Fired when the reels have stopped, before anything is paid.</summary>
public sealed class OnSlotFired : Signal
{
    public required IReadOnlyList<SlotMachineItem> Result { get; init; }
}

/// <summary>Fired when a reward is paid. Every ordinary spin, won or lost, counts as <see cref="SlotMachineItem.Wallet"/>.</summary>
public sealed class OnSlotRewarded : Signal
{
    public required SlotMachineItem RewardType { get; init; }
}

/// <summary>Fired when the last reward of a spin has been collected.</summary>
public sealed class SpinRewardCollectedSignal : Signal;

/// <summary>Fired when a spin's money has been paid and its other rewards are under way.</summary>
public sealed class SpinCompletedSignal : Signal
{
    public required IReadOnlyList<SlotMachineItem> Result { get; init; }
    public required int Bet { get; init; }
}

/// <summary>Fired when a reward animation of the slot screen starts or ends.</summary>
public sealed class SlotAnimationStateSignal(bool playing) : Signal
{
    public bool Playing { get; } = playing;
}

/// <summary>Keeps a weekly event from presenting itself while the player is choosing clothes.</summary>
public sealed class EventBlocked : Signal
{
    public required bool Value { get; init; }
}

/// <summary>Asks the jackpot bar to pay out whatever the new gold has filled, and then to call back.</summary>
public sealed class JackpotRewardSignal : Signal
{
    public required Action Callback { get; init; }
}
