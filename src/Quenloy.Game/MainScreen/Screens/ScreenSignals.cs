namespace Quenloy.MainScreen.Screens;

/// <summary>Fired once for each drag that is long enough to be a swipe.</summary>
public sealed class SwipeSignal(Direction value) : Signal<Direction>(value);

/// <summary>Asks for one of the three screens.</summary>
public sealed class SwitchUIContainerSignal : Signal
{
    public required ContainerType container;
    public bool immediately;
}

/// <summary>Fired when a move to a screen starts, and again when it has ended.</summary>
public sealed class UIContainerSwitchSignal : Signal
{
    public required bool isSwitched;
    public required ContainerType currentContainer;
}

/// <summary>Forbids or allows swiping between the screens.</summary>
public sealed class BlockUIContainerSwitcherSignal : Signal
{
    public required bool Blocked { get; init; }
}

/// <summary>Makes the moves between screens take no time, or their usual time again.</summary>
public sealed class SkipLocationsAnimationSignal : Signal
{
    public required bool Skip { get; init; }
}

/// <summary>Fired when the player has played long enough for the prize wheel.</summary>
public sealed class DailyBonusUnlockedSignal : Signal;
