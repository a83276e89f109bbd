/*
 * Runs the secret room's button from signals and a check in each frame. The three key signals
 * drive the bar: it fades in when keys set off, moves as each one lands, and fades out after the
 * last. Two other signals show or hide the whole button, and the state of the slot machine decides
 * whether it can be tapped. OnUpdate keeps the lamps in step with the running bonuses.
 */
using Quenloy.Collection.Teachers;
using Quenloy.MainScreen.Screens;
using Quenloy.Slot;
using Quenloy.Slot.Rewards;

namespace Quenloy.Collection.SecretRoom.Door;

/// <summary>The way into the secret room: it counts the keys as they land, and later shows whose bonus is running.</summary>
public sealed class SecretRoomButton : Component
{
    const float SliderFadeInSeconds = 0.3f;
    const float SliderMoveSeconds = 0.5f;
    const float SliderLingerSeconds = 1;
    const float SliderFadeOutSeconds = 0.6f;
    const float CountPeak = 1.5f;
    const float CountGrowSeconds = 0.3f;
    const float CountSettleSeconds = 0.2f;

    public required Slider slider;
    public required CanvasGroup sliderCanvasGroup;
    public required Label sliderText;
    public required SlotAnimation secretRoomOpenAnimation;
    public required Image spinIcon;
    public required Image raidIcon;
    public required Image dressingIcon;

    GameManagerReference<SecretRoomManager> _room;
    GameManagerReference<TeacherBonusManager> _teachers;
    /// <summary>
    /// The latest fade of the bar, kept so that the next one can stop it.
    /// </summary>
    Tween? _sliderFade;

    protected override void OnCreate()
    {
        var button = Object.Require<Button>();
        button.Clicked += () => SecretRoomDoor.Enter(secretRoomOpenAnimation);
        sliderCanvasGroup.Alpha = 0;

        this.Subscribe<SlotKeysAnimationStartedSignal>(OnKeysSetOff);
        this.Subscribe<SlotKeysAnimationRewardSignal>(OnKeyLanded);
        // The fade is created at once and only its start is delayed, so it is already in
        // _sliderFade. Keys that set off within that second kill it, and the bar stays up.
        this.Subscribe<SlotKeysAnimationCompletedSignal>(() => FadeSlider(0, SliderFadeOutSeconds).Delayed(SliderLingerSeconds));
        // The two signals have opposite senses: here true hides the button, in the next one true
        // shows it. The latest signal wins.
        this.Subscribe<HideMainUISignal>(signal => Show(!signal.value));
        this.Subscribe<UIContainerSwitchSignal>(signal => Show(signal.isSwitched));
        this.Subscribe<SlotMachineStateSignal>(signal =>
        {
            // Stopping leaves the button as the state before it did; it becomes tappable only at
            // Idle.
            if (signal.CurrentState != SlotMachineState.Stopping)
            {
                button.Interactable = signal.CurrentState == SlotMachineState.Idle;
            }
        });
        Show(true);
    }

    protected override void OnUpdate()
    {
        var unlocked = _room.Required.RoomUnlocked;
        ShowBonus(spinIcon, TeacherBonusType.Spin, unlocked);
        ShowBonus(raidIcon, TeacherBonusType.Raid, unlocked);
        ShowBonus(dressingIcon, TeacherBonusType.Dressing, unlocked);
    }

    /// <summary>
    /// However much it is wanted, the button stays hidden while the room is not available.
    /// </summary>
    void Show(bool wanted) => Object.Active = wanted && _room.Required.RoomAvailable;

    void ShowBonus(Image icon, TeacherBonusType type, bool unlocked)
    {
        icon.Object.Active = unlocked;
        // Without a teacher manager no bonus counts as running, so the lamp is grey.
        icon.Material = _teachers.Value?.GetRunningBonus(type) is null ? Material.Grayscale : null;
    }

    /// <summary>
    /// Sets the bar straight to the present count while it is still faded out, so that only the
    /// landings are seen to move it.
    /// </summary>
    void OnKeysSetOff()
    {
        sliderText.Text = _room.Required.KeyProgress;
        slider.MaxValue = SecretRoomManager.TotalKeys;
        slider.Value = _room.Required.Keys;
        FadeSlider(1, SliderFadeInSeconds);
    }

    /// <summary>
    /// Reads the total from the manager and adds nothing itself, so a landing shows the true count
    /// however many keys it stands for.
    /// </summary>
    void OnKeyLanded()
    {
        sliderText.Text = _room.Required.KeyProgress;
        sliderText.Pulse(CountPeak, CountGrowSeconds, CountSettleSeconds);
        slider.TweenValue(_room.Required.Keys, SliderMoveSeconds);
    }

    /// <summary>
    /// Two fades at once would pull the alpha both ways, so the previous one is stopped first.
    /// </summary>
    Tween FadeSlider(float alpha, float seconds)
    {
        _sliderFade?.Kill();
        return _sliderFade = sliderCanvasGroup.TweenAlpha(alpha, seconds);
    }
}
