/*
 * Shows its object only while the wheel's location is available, no signal has hidden it and the
 * manager's state is IdleFree, and opens the wheel's screen on a tap. Signals keep the fields
 * current, and Refresh works out the visibility afresh from them.
 */
using Quenloy.MainScreen.Screens;
using Quenloy.Slot;
using Quenloy.Slot.Controls;

namespace Quenloy.MainScreen.Wheel;

/// <summary>The badge on the slot screen that shows while a free spin of the wheel is ready, and leads to it.</summary>
public sealed class DailyBonusButton : Component
{
    public ContainerType dailyBonusContainerType = ContainerType.DailyBonus;
    public required LocationBlock locationBlock;
    public required SpinButton spinButton;

    GameManagerReference<DailyBonusManager> _manager;
    SlotMachineState _currentState = SlotMachineState.Idle;
    bool _isHidden;
    bool _blocker;

    protected override void OnCreate()
    {
        Object.Require<Button>().Clicked += OnClicked;
        this.Subscribe<DailyBonusStateUpdatedSignal>(Refresh);
        this.Subscribe<HideMainUISignal>(signal => SetHidden(signal.value));
        // Writes the same flag as the signal above, so whichever came last decides.
        this.Subscribe<UIContainerSwitchSignal>(signal => SetHidden(!signal.isSwitched));
        this.Subscribe<SlotMachineStateSignal>(signal => _currentState = signal.CurrentState);
        this.Subscribe<SlotAnimationStateSignal>(signal => _blocker = signal.Playing);
        this.Subscribe<DailyBonusUnlockedSignal>(Refresh);
    }

    protected override void OnStart() => Refresh();

    void SetHidden(bool hidden)
    {
        _isHidden = hidden;
        Refresh();
    }

    void Refresh()
    {
        var isAvailable = locationBlock.IsLocationAvailable(dailyBonusContainerType);
        // Without a manager the comparison is false, and the badge stays hidden.
        Object.Active = isAvailable && !_isHidden && _manager.Value?.State == DailyBonusState.IdleFree;
    }

    void OnClicked()
    {
        // A tap while the machine is busy, on autospin or playing an animation is dropped, though
        // the badge stays visible.
        if (_currentState == SlotMachineState.Idle && !spinButton.AutoSpin && !_blocker)
        {
            SignalBus.Fire(new SwitchUIContainerSignal { container = ContainerType.DailyBonus });
        }
    }
}
