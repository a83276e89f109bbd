using Quenloy.Locations;
using Quenloy.Slot.Cabinet;
using Quenloy.Slot.Events;
using Quenloy.Slot.Payouts;
using Quenloy.Slot.Rewards;

namespace Quenloy.Slot.Jackpot;

/// <summary>The bar that gold fills. Every full bar is traded for a jackpot, even if the game ends in the middle of the payout.</summary>
public sealed class JackpotProgressBar : Component
{
    const string BarsRecord = "JackpotBars";

    const int FirstMaximum = 10;
    const int MaximumPerRoom = 3;
    const float OvershootShare = 0.05f;

    /// <summary>The seconds of a move's two steps: past the value, and back onto it.</summary>
    static readonly (float Past, float Back) Quick = (0.2f, 0.1f);
    static readonly (float Past, float Back) Slow = (0.5f, 0.2f);

    public required Canvas barCanvas;
    public required Slider slider;
    public required Label progressText;
    public required string progressAlias;
    public required SlotAnimation moneyAnimation;
    public required CanvasGroup canvasGroup;
    public required Jolt jolt;

    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<LocationsController> _locationsController;
    GameManagerReference<ISlotRewardProvider> _slotRewardsProvider;
    Tween? _move;
    JackpotTrade? _trade;

    /// <summary>The gold of the bars being paid has left the wallet already; the bar shows them being emptied one by one.</summary>
    bool _isPaying;

    /// <summary>The money of one full bar.</summary>
    public BigInteger Reward => RewardAt(_slotRewardsProvider.Required, _locationsController.Required);

    public float CurrentValue => slider.Value;

    /// <summary>The gold that fills the bar.</summary>
    public int MaxValue => PriceAt(_locationsController.Required);

    public static int PriceAt(LocationsController rooms) => FirstMaximum + (LevelOf(rooms) * MaximumPerRoom);

    public static BigInteger RewardAt(ISlotRewardProvider rewards, LocationsController rooms) =>
        rewards.GetReward(SlotMachineItem.Jackpot, LevelOf(rooms), PayLine.Length);

    // The map's last place cannot be played, so it does not count.
    static int LevelOf(LocationsController rooms) => Math.Min(rooms.MaxLocationIndex, rooms.TotalLocationsCount - 2);

    BigInteger Gold => _wallet.Required.GetCurrency(VelderCurrencyType.Gold);

    /// <summary>Lifts the bar above a reward screen, so that the player sees it fill.</summary>
    public void OverrideSorting(bool enable) => barCanvas.OverrideSorting = enable;

    /// <summary>Moves the bar. An animated move beyond the end is left for the payout to show.</summary>
    public void SetValue(BigInteger value, bool instant)
    {
        if (instant)
        {
            _move?.Kill();
            jolt.Rest();
            slider.Value = (float)value;
            ShowCount(value);
        }
        else if (value <= MaxValue)
        {
            Move((int)value, Quick);
        }
    }

    public void UpdateValue() => SetValue(Gold, instant: !Object.ActiveInHierarchy);

    /// <summary>Moves the bar slowly while its label counts along.</summary>
    public Sequence StartAnimation(int endValue)
    {
        var count = Tween.Count(Object, (int)slider.Value, endValue, Slow.Past + Slow.Back, ShowCount);
        Move(endValue, Slow);
        return new Sequence(Object).Append(count);
    }

    protected override void OnStart()
    {
        OnLocationCompleted();
        this.Subscribe<VelderWalletUpdate>(OnWalletUpdated);
        this.Subscribe<JackpotRewardSignal>(AddReward);
        this.Subscribe<MaxLocationUpdatedSignal>(OnLocationCompleted);
    }

    protected override void OnUpdate() => canvasGroup.Alpha = SlotEventsManager.ActiveEvent is null ? 1 : 0;

    void Move(int value, (float Past, float Back) seconds)
    {
        var past = value + (Math.Sign(value - slider.Value) * MaxValue * OvershootShare);
        jolt.Shake();
        _move?.Kill();
        _move = new Sequence(Object).Append(slider.TweenValue(past, seconds.Past)).Append(slider.TweenValue(value, seconds.Back));
        ShowCount(value);
    }

    void ShowCount(BigInteger value) => progressText.Text = string.Format(progressAlias, value, MaxValue);

    void OnWalletUpdated(VelderWalletUpdate update)
    {
        if (update.VelderCurrencyType == VelderCurrencyType.Gold && !_isPaying)
        {
            UpdateValue();
        }
    }

    void OnLocationCompleted()
    {
        slider.MaxValue = MaxValue;
        SetValue(Gold, instant: true);
    }

    /// <summary>Notes, in the frame of a jackpot triple, that its gold is to be traded once it has arrived, wherever the game ends.</summary>
    public void ExpectGold()
    {
        _trade = new JackpotTrade();
        _trade.Keep();
    }

    void AddReward(JackpotRewardSignal signal)
    {
        _trade?.Strike();
        _trade = null;
        var price = MaxValue;
        var reward = Reward;
        var (bars, goldLeft) = BigInteger.DivRem(Gold, price);
        if (bars < 1)
        {
            signal.Callback();
            return;
        }

        // The trade is made in one frame: the gold of the full bars leaves the wallet, and their money is owed until it has been shown.
        _isPaying = true;
        _wallet.Required.SetCurrency(VelderCurrencyType.Gold, goldLeft);
        var owed = OwedPayout.Record(BarsRecord, (VelderCurrencyType.Money, bars * reward));
        FillBar();

        void FillBar() => StartAnimation(price).AppendCallback(() =>
            moneyAnimation.StartAnimation(EmptyBar, () => owed.Credit(VelderCurrencyType.Money, reward), reward));

        void EmptyBar()
        {
            SetValue(0, instant: true);
            if (--bars > 0)
            {
                FillBar();
                return;
            }

            owed.Close();
            _isPaying = false;
            StartAnimation((int)BigInteger.Min(Gold, price)).AppendCallback(signal.Callback);
        }
    }
}
