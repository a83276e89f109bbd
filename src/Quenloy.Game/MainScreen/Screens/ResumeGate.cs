using Quenloy.MainScreen.Tutorial;
using Quenloy.Slot;
using Quenloy.Slot.Rewards;

namespace Quenloy.MainScreen.Screens;

/// <summary>
/// Tells the features that play on what a game which ended early left open whether the main scene is free for it: the
/// camera at rest on the slot screen, the reels at rest, no reward playing, no window open and the tutorial done with.
/// Each such feature asks this one check, and the ledger for what its kind waits for.
/// </summary>
public sealed class ResumeGate : Component, IGameManager
{
    // Free for two frames in a row, so that a queue of windows that opens in the frame this one sees free is let go first.
    const int FreeFrames = 2;

    GameManagerReference<TutorialController> _tutorial;
    GameManagerReference<SlotAnimationManager> _rewardScreens;
    bool _reelsAtRest = true;
    bool _rewardPlaying;
    bool _away;
    int _freeFrames;

    /// <summary>Whether the main scene is free for something resumed; false where it has none.</summary>
    /// <remarks>Still free now, too: what a feature resumed earlier in this frame has set going is counted at once.</remarks>
    public static bool IsFree => ManagersHolder.Find<ResumeGate>() is { _freeFrames: >= FreeFrames, IsFreeNow: true };

    bool IsFreeNow =>
        _reelsAtRest && !_rewardPlaying && !_away && !Windows.AnyOpen
        && _tutorial.Value is not { TutorialCompleted: false } && _rewardScreens.Value is not { AnyAnimationActive: true };

    protected override void OnCreate()
    {
        ManagersHolder.AddManager(this);
        this.Subscribe<SlotMachineStateSignal>(signal => _reelsAtRest = signal.CurrentState == SlotMachineState.Idle);
        this.Subscribe<SlotAnimationStateSignal>(signal => _rewardPlaying = signal.Playing);
        this.Subscribe<UIContainerSwitchSignal>(signal => _away = signal.currentContainer != ContainerType.SlotMachine || !signal.isSwitched);
    }

    protected override void OnUpdate() => _freeFrames = IsFreeNow ? Math.Min(_freeFrames + 1, FreeFrames) : 0;
}
