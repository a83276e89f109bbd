namespace Quenloy.MainScreen.Counters;

/// <summary>Shows one currency of the wallet. A reward that wants it to count up sets the animation fields around its credit.</summary>
public sealed class WalletViewItem : Component
{
    const float IconMinScale = 0.8f;
    const float IconMaxScale = 1.2f;
    const float IconScaleTime = 0.2f;
    const float IconScaleBackTime = 0.1f;
    const float Punch = 0.2f;

    public required VelderCurrencyType velderCurrencyType;
    public required Label textField;
    public required Image icon;
    public Button? button;
    public AudioClip? sound;
    public bool animated;
    public float animationTime = 1;
    public bool scaled;
    public float scaleDuration = 1;
    public Action? onButtonClicked;

    GameManagerReference<VelderWallet> _wallet;
    BigInteger _currentValue;
    bool _blocker;
    Tween? _count;
    Tween? _punch;
    Action? _stopSound;

    public VelderCurrencyType GetCurrencyType() => velderCurrencyType;

    public Image GetIcon() => icon;

    /// <summary>True freezes the counter; false lets the next refresh through.</summary>
    public void UpdateViewBlocker(bool blocked) => _blocker = blocked;

    public void UpdateView()
    {
        if (_blocker)
        {
            return;
        }

        // A count that ran on would end by writing its old amount over this one.
        EndCount();
        var amount = _wallet.Required.GetCurrency(velderCurrencyType);
        if (!animated)
        {
            Show(amount);
            return;
        }

        if (scaled)
        {
            _punch?.Complete();
            _punch = this.PunchScale(Punch, scaleDuration);
        }

        _stopSound = Sounds.Loop(sound);
        _count = Tween.Count(this, _currentValue, amount, animationTime, Show).OnComplete(EndCount);
    }

    /// <summary>Runs a credit and shows it as a count of this length, whatever the counter's own settings.</summary>
    public void CountUp(float seconds, bool punch, Action? credit)
    {
        var own = (animated, animationTime, scaled, scaleDuration);
        animated = true;
        animationTime = seconds;
        if (punch)
        {
            scaled = true;
            scaleDuration = seconds;
        }

        credit?.Invoke();
        (animated, animationTime, scaled, scaleDuration) = own;
    }

    public void BumpIcon() => new Sequence(icon)
        .Append(icon.TweenScale(IconMinScale, IconScaleTime))
        .Append(icon.TweenScale(IconMaxScale, IconScaleTime))
        .Append(icon.TweenScale(1, IconScaleBackTime));

    protected override void OnCreate()
    {
        UpdateView();
        button?.Clicked += () => onButtonClicked?.Invoke();
        this.Subscribe<VelderWalletUpdate>(update =>
        {
            if (update.VelderCurrencyType == velderCurrencyType)
            {
                UpdateView();
            }
        });
    }

    protected override void OnDestroy() => EndCount();

    void Show(BigInteger amount)
    {
        _currentValue = amount;
        textField.Text = amount.ToReadableString();
    }

    void EndCount()
    {
        _count?.Kill();
        _stopSound?.Invoke();
        _stopSound = null;
    }
}
