/*
 * Shows a stored copy of the player's energy, which wallet updates bring up to date either at once
 * or through a flight animation. Both ways end in Show, which stores the number and has UpdateView
 * redraw the bar, the labels and the note. While the energy is below the maximum, OnUpdate keeps
 * the countdown in the note running.
 */
using Quenloy.Shop.Vip;
using Quenloy.Slot.Cabinet;
using Quenloy.Slot.Rewards;

namespace Quenloy.Slot.Spins;

/// <summary>The energy counter under the reels, with the time to the next refill or the energy held beyond the maximum.</summary>
public sealed class SpinsView : Component
{
    const float CatchUpSeconds = 1.2f;

    public required Label spinsText;
    public required Label maxSpinsText;
    public required Label additionalSpinsText;
    public required Slider progressBar;
    public required Jolt jolt;
    public required SlotInAppEnergyAnimation energyAnimation;
    public required string timerTextAlias;
    public required string additionalEnergyTextAlias;
    public required string fullEnergyTextAlias;

    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<EnergyManager> _energyManager;

    /// <summary>The energy shown, which trails the wallet while bought energy is flying in.</summary>
    BigInteger _currentValue;

    bool _showTimer;
    long? _secondsShown;
    bool _isAnimated;

    BigInteger Energy => _wallet.Required.GetCurrency(VelderCurrencyType.Energy);

    public void DoShake() => jolt.Shake();

    /// <summary>
    /// Without an energy manager the maximum falls back to the value shown, so the bar reads full
    /// and ShowTimer, which requires the manager, is not reached. With a maximum of 50, an energy
    /// of 30 shows 30/50 and the timer, 50 shows the full text, and 65 shows 50/50 with 15 as
    /// extra.
    /// </summary>
    public void UpdateView()
    {
        var max = _energyManager.Value?.MaxEnergy ?? _currentValue;
        var count = BigInteger.Min(_currentValue, max);
        progressBar.MaxValue = (float)max;
        progressBar.Value = (float)count;
        spinsText.Text = count.ToString();
        maxSpinsText.Text = $"/{max}";
        _showTimer = _currentValue < max;
        // Forces ShowTimer to write the note again even within the same second, since the note may
        // hold another text or an old refill amount.
        _secondsShown = null;
        if (_showTimer)
        {
            ShowTimer();
        }
        else if (_currentValue == max)
        {
            additionalSpinsText.SetTerm(fullEnergyTextAlias);
        }
        else
        {
            additionalSpinsText.SetTerm(additionalEnergyTextAlias, _currentValue - max);
        }
    }

    protected override void OnCreate()
    {
        Show(Energy);
        this.Subscribe<VelderWalletUpdate>(OnWalletUpdated);
        this.Subscribe<AnimateSpinsViewSignal>(SetAnimated);
        this.Subscribe<VipClubLevelIncreaseSignal>(OnVipClubLevelIncrease);
    }

    protected override void OnUpdate()
    {
        if (_showTimer)
        {
            ShowTimer();
        }
    }

    void Show(BigInteger energy)
    {
        _currentValue = energy;
        UpdateView();
    }

    void ShowTimer()
    {
        var clock = _energyManager.Required;
        var seconds = clock.TimeLeft.Ticks / TimeSpan.TicksPerSecond;
        // Runs every frame, but the label is written only when the whole second changes.
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            var left = Countdown.Describe(clock.TimeLeft, CountdownFormat.Minutes);
            additionalSpinsText.SetTerm(timerTextAlias, clock.TickEnergyAmount, left);
        }
    }

    void SetAnimated(AnimateSpinsViewSignal signal) => _isAnimated = signal.value;

    // The club announces a level before it holds it, so the new maximum is read a moment later.
    void OnVipClubLevelIncrease() => Tween.Call(Object, 0, UpdateView);

    void OnWalletUpdated(VelderWalletUpdate update)
    {
        if (update.VelderCurrencyType != VelderCurrencyType.Energy)
        {
            return;
        }

        if (!_isAnimated)
        {
            Show(Energy);
            return;
        }

        // One signal covers one energy change; updates of other currencies return earlier and
        // leave the flag set.
        _isAnimated = false;
        var total = Energy;
        // With 20 shown and 120 in the wallet, the animation is given 100 to bring in, and each
        // arrival adds its part to the number shown.
        energyAnimation.StartAnimation(CatchUp, arrived => Show(_currentValue + arrived), total - _currentValue);

        // The count runs to the total read at the update, so the wallet is read again at the end
        // to pick up changes made meanwhile.
        void CatchUp() => Tween.Count(Object, _currentValue, total, CatchUpSeconds, Show).OnComplete(() => Show(Energy));
    }
}
