/*
 * Keeps the VIP button in step with the club. OnStart hides the object unless the club is open and
 * leaves showing it to UpdateVisibility, a routine that runs on the global host. OnUpdate keeps
 * the level text and the reward badge current. Slot signals only change _clickable, which
 * OnClicked checks before it opens the window.
 */
using Quenloy.MainScreen.Wheel;
using Quenloy.Slot;
using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Vip;

/// <summary>Shows the VIP level, pulses while rewards wait, and opens the VIP window. Hidden while the club is closed.</summary>
public sealed class VipClubButton : Component
{
    const float PulseScale = 1.3f;
    const float PulseSeconds = 0.1f;
    const float PulsePause = 1;
    const float SecondsAfterSpin = 1;

    public required Label text;
    public required SceneObject rewardAvailableObject;

    /// <summary>
    /// One instance is reused because the routine can fire it on every frame.
    /// </summary>
    readonly VipClubUnlockedSignal _unlocked = new();
    GameManagerReference<VipClubManager> _club;
    GameManagerReference<SlotAnimationManager> _rewardScreens;
    GameManagerReference<DailyBonusManager> _wheel;
    Tween? _rewardAvailableAnimation;
    Tween? _becomingClickable;
    bool _clickable = true;
    int? _shownLevel;

    protected override void OnStart()
    {
        Object.Active = _club.Value?.IsUnlocked() ?? false;
        if (_club.Value is null)
        {
            return;
        }

        var button = Object.Require<Button>().OnClick(OnClicked);
        this.Subscribe<SlotMachineStateSignal>(OnSlotMachineState);
        // Runs on the host because it must go on while this object is inactive: it is what
        // activates it. The loop has no end of its own, so its Stop is handed to Own.
        if (GlobalHostObject.Instance?.StartRoutine(UpdateVisibility(button)) is { } routine)
        {
            Own(routine.Stop);
        }
    }

    protected override void OnUpdate()
    {
        var club = _club.Required;
        if (_shownLevel != club.CurrentLevel)
        {
            _shownLevel = club.CurrentLevel;
            text.Text = $"{club.CurrentLevel}";
        }

        var rewardAvailable = club.HasUnclaimedRewards();
        if (rewardAvailable != rewardAvailableObject.Active)
        {
            ShowBadge(rewardAvailable);
        }
    }

    void ShowBadge(bool shown)
    {
        _rewardAvailableAnimation?.Kill();
        // A pulse killed halfway leaves the badge enlarged, so the scale goes back to 1 first.
        var badge = rewardAvailableObject.Scaled(1);
        badge.Active = shown;
        if (shown)
        {
            _rewardAvailableAnimation = badge.Pulse(PulseScale, PulseSeconds, PulseSeconds).AppendInterval(PulsePause).Looped();
        }
    }

    IEnumerator<Wait> UpdateVisibility(Button button)
    {
        while (true)
        {
            // Without a wheel there is nothing to wait for, and the button stays usable.
            button.Interactable = _wheel.Value is not { IsSpinning: true };
            if (_club.Required.IsUnlocked())
            {
                Object.Active = true;
                if (Object.SiblingIndex != 0)
                {
                    Object.SiblingIndex = 0;
                }

                if (button.Interactable && !Windows.AnyOpen && !_rewardScreens.Required.AnyAnimationActive)
                {
                    SignalBus.Fire(_unlocked);
                }
            }

            yield return Wait.NextFrame;
        }
    }

    void OnSlotMachineState(SlotMachineStateSignal signal)
    {
        // A spin that starts within the second after Idle must cancel the pending call, or the
        // button would become clickable mid-spin.
        _becomingClickable?.Kill();
        if (signal.CurrentState == SlotMachineState.Idle)
        {
            _becomingClickable = Tween.Call(Object, SecondsAfterSpin, () => _clickable = true);
        }
        else
        {
            _clickable = false;
        }
    }

    void OnClicked()
    {
        if (_clickable)
        {
            Windows.Open(WindowsList.VipClubWindow);
        }
    }
}
