/*
 * Runs a spin from the tap to the prize, while DailyBonusManager keeps the rules and the state.
 * Spin has the manager draw a sector, turns the wheel to it, then reports the stop and starts the
 * prize animation, which is handed the manager's methods for paying and closing the turn. Each
 * change of the manager's state comes back as a signal to UpdateState, which sets the bulbs,
 * buttons, panels and amounts.
 */
using Quenloy.MainScreen.Hud;
using Quenloy.Slot;
using Quenloy.Slot.Cabinet;
using Quenloy.Slot.Rewards;

namespace Quenloy.MainScreen.Wheel;

/// <summary>The prize wheel's screen: offers the free or the bought spin, turns to the drawn sector and presents the prize.</summary>
public sealed class DailyBonusView : Component
{
    /// <summary>
    /// The manager compares restored purchases with this id and the layout's buy button sells it,
    /// so a change must suit the store as well.
    /// </summary>
    public const string DailyBonusPurchaseId = "com.orvenk.quenloy.dailybonus";
    public const float CircleAngle = 360;

    const float ParticleSeconds = 2.5f;

    public required SceneObject wheel;
    public required Template<RewardView> rewardPrefab;
    public required SceneObject rewardsHolder;
    public required SpinPanel spinForFreePanel;
    public required SpinPanel spinPurchasePanel;
    public required SpinPanel collectPanel;
    public required StoreButton spinPurchaseButton;
    public required LightBulbs bulbs;
    public required SceneObject defaultPurchaseText;
    public required SceneObject connectionLostPurchaseText;
    public required SlotAnimation slotMoneyAnimation;
    public required SceneObject moneyParticles;

    /// <summary>The full turns before the wheel seeks its sector.</summary>
    public int spinsCount = 5;

    public float spinDuration = 6;

    /// <summary>The sectors run anticlockwise, so only a clockwise turn brings the drawn one to the top.</summary>
    public int direction = -1;

    public RotateMode rotateMode = RotateMode.AllTheWay;

    /// <summary>A pull backwards, a throw, and a long run-out.</summary>
    public Easing curve = new Curve(
        (0, 0), (0.06f, -0.006f), (0.16f, 0.2f), (0.4f, 0.7f), (0.65f, 0.935f), (0.85f, 0.992f), (0.95f, 1), (1, 1));

    /// <summary>
    /// Index i is sector i of the config; the count also sets the angle that Spin turns to.
    /// </summary>
    readonly List<RewardView> _rewards = [];
    GameManagerReference<DailyBonusManager> _manager;
    Sequence? _sequence;
    bool _isTimerActive;
    /// <summary>
    /// Null until the first countdown is written, so that one always differs and gets shown.
    /// </summary>
    long? _secondsShown;

    DailyBonusManager Manager => _manager.Required;

    /// <summary>
    /// Gives the sector's turn from the top: index 3 of 8 is 360 / 8 * 3 = 135 degrees. A count of
    /// 0 fails the range check, so it logs and returns -1 instead of dividing.
    /// </summary>
    public static float GetAngleForSector(int index, int count)
    {
        if (index >= 0 && index < count)
        {
            return CircleAngle / count * index;
        }

        Log.Error($"[GetAngleForSector] index = {index} is OUT OF RANGE in count = {count}");
        return -1;
    }

    public void OnSpinButtonClicked() => Spin(purchase: null);

    public void OnSpinPurchaseButtonClicked(StoreProduct product)
    {
        if (product.Id == DailyBonusPurchaseId)
        {
            Spin(product);
        }
    }

    /// <summary>
    /// Takes the same path as the free spin. During the cooldown the manager still counts it as an
    /// extra spin, because time is left, and pays by coefficientForCurrency.
    /// </summary>
    public void OnSpinCurrencyButtonClicked()
    {
        OnSpinButtonClicked();
        SignalBus.Fire(new PaidDailyBonusSignal());
    }

    public void OnCollectButtonClicked() => Manager.Collect();

    public void BulbsAnimation(bool blinking)
    {
        if (blinking)
        {
            bulbs.IdleAnimation();
        }
        else
        {
            bulbs.StopAnimation();
        }
    }

    public void SetSpinButtonsInteractable(bool interactable)
    {
        spinPurchasePanel.SetInteractable(interactable);
        spinForFreePanel.SetInteractable(interactable);
    }

    protected override void OnCreate()
    {
        collectPanel.SetActive(false);
        // With no manager nothing is subscribed and _isTimerActive stays false, so OnUpdate never
        // asks for the required one.
        if (_manager.Value is null)
        {
            spinForFreePanel.SetActive(false);
            spinPurchasePanel.SetActive(false);
            return;
        }

        Initialize();
        // The state may have been set before this view subscribed, so it is read once here.
        UpdateState(Manager.State);
        spinForFreePanel.onButtonClicked += OnSpinButtonClicked;
        collectPanel.onButtonClicked += OnCollectButtonClicked;
        spinPurchaseButton.PurchaseCompleted += OnSpinPurchaseButtonClicked;
        this.Subscribe<DailyBonusRewardCollectedSignal>(ApplyReward);
        this.Subscribe<DailyBonusStateUpdatedSignal>(signal => UpdateState(signal.value));
    }

    protected override void OnUpdate()
    {
        var online = Application.IsInternetReachable;
        defaultPurchaseText.Active = online;
        connectionLostPurchaseText.Active = !online;
        if (_isTimerActive)
        {
            // GetTimeLeft also frees the wheel when the cooldown is over, so UpdateState may run,
            // and hide this panel, before the call returns.
            ShowTimeLeft(Manager.GetTimeLeft());
        }
    }

    void Initialize()
    {
        var count = Manager.DailyBonusConfig.rewards.Length;
        for (var i = 0; i < count; i++)
        {
            _rewards.Add(rewardPrefab.Instantiate(rewardsHolder).Rotated(GetAngleForSector(i, count)));
        }

        ShowAmounts();
    }

    void UpdateState(DailyBonusState state)
    {
        BulbsAnimation(state == DailyBonusState.Spinning);
        SetSpinButtonsInteractable(state != DailyBonusState.Spinning);
        if (state is DailyBonusState.IdleFree or DailyBonusState.IdleTimer)
        {
            _isTimerActive = state == DailyBonusState.IdleTimer;
            spinPurchasePanel.SetActive(_isTimerActive);
            spinForFreePanel.SetActive(!_isTimerActive);
            // The coefficient depends on the state, so the amounts change with the offer. While
            // the wheel turns they are left as they were.
            ShowAmounts();
        }
    }

    void ShowAmounts()
    {
        for (var i = 0; i < _rewards.Count; i++)
        {
            _rewards[i].SetAmount(Manager.GetRewardAmount(i));
        }
    }

    void ShowTimeLeft(TimeSpan left)
    {
        // Drops the fraction, so the text is rebuilt when the whole second changes rather than on
        // each frame.
        var seconds = (long)left.TotalSeconds;
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            spinPurchasePanel.SetText(Countdown.Describe(left));
        }
    }

    void Spin(StoreProduct? purchase)
    {
        // The free spin may have come due while the player stood at the till. She still gets the spin that she paid for.
        if (purchase is not null && Manager.State == DailyBonusState.IdleFree)
        {
            // The signal from this change also redraws the sectors with the bought spin's amounts.
            // Manager.Spin leaves IdleTimer within the same call, before an update could turn it
            // back to IdleFree.
            Manager.State = DailyBonusState.IdleTimer;
        }

        // Draw before Manager.Spin: that call stores the drawn amount for the turn, and its change
        // of state would alter the coefficient of a free draw.
        var sector = purchase is null ? Manager.RewardIndex : Manager.DrawBought(purchase);
        Manager.Spin(bought: purchase is not null);
        SignalBus.Fire(new BlockMainUISignal(true));

        _sequence?.Kill();
        wheel.Rotation %= CircleAngle;
        // Sector 2 of 8 with five full turns gives (90 + 1800) * -1 = -1890. At the next spin the
        // remainder above cuts that to -90, the same position without the full turns.
        var angle = (GetAngleForSector(sector, _rewards.Count) + (spinsCount * CircleAngle)) * direction;
        _sequence = new Sequence(this).Append(wheel.TweenRotation(angle, spinDuration, rotateMode).Eased(curve)).OnComplete(() =>
        {
            // Moves the state to Collect first, which stops the bulbs before the prize comes up.
            Manager.SpinFinished();
            ApplyReward();
        });
    }

    void ApplyReward()
    {
        SignalBus.Fire(new BlockMainUISignal(false));
        moneyParticles.Active = true;
        Tween.Call(Object, ParticleSeconds, () =>
        {
            moneyParticles.Active = false;
            SignalBus.Fire(new SlotAnimationStateSignal(playing: false));
        });
        // This method only presents the prize; the manager's ApplyReward credits the wallet, and
        // its Collect uses up the attempt.
        slotMoneyAnimation.StartAnimation(Manager.Collect, Manager.ApplyReward, Manager.RewardAmount, true);
    }
}
