using Quenloy.MainScreen.Hud;

namespace Quenloy.Slot.Rewards;

/// <summary>A full-screen presentation of a reward. It waits hidden, plays over a dimmed screen, hides again and calls back.</summary>
public abstract class SlotAnimation : Component
{
    protected const float FadeInSeconds = 0.5f;
    protected const float FadeOutSeconds = 0.3f;

    const float CountInSeconds = 0.2f;
    const float HalfLight = 0.4f;

    /// <summary>Dims the screen. It carries the button that takes taps beside the reward.</summary>
    public required Image backgroundImage;

    /// <summary>How dark the screen gets.</summary>
    public float endValue = 0.6f;

    GameManagerReference<SlotAnimationManager> _slotAnimationManager;
    GameManagerReference<VelderWallet> _wallet;
    bool _blocksHud;
    bool _isShowing;
    bool _isHolding;
    OwedPayout? _owed;

    protected VelderWallet Wallet => _wallet.Required;

    /// <summary>Plays the screen. Each kind says which parameters it reads, and who credits the wallet.</summary>
    /// <param name="callback">Runs once, at the end.</param>
    /// <param name="addRewardCallback">Runs as the reward arrives.</param>
    /// <param name="parameters">Read by position; any may be null or left off. An amount is an int or a BigInteger.</param>
    public abstract void StartAnimation(Action? callback, Action? addRewardCallback, params object?[] parameters);

    /// <summary>
    /// Has the next run hand what it credits over through a record of what is owed, so that a game that ends in the middle
    /// of the screen pays the rest at its next start.
    /// </summary>
    public SlotAnimation Paying(OwedPayout owed)
    {
        _owed = owed;
        return this;
    }

    protected static BigInteger? AmountAt(object?[] parameters, int position) => parameters.ElementAtOrDefault(position) switch
    {
        null => null,
        int amount => amount,
        var amount => (BigInteger)amount,
    };

    protected static bool? FlagAt(object?[] parameters, int position) => (bool?)parameters.ElementAtOrDefault(position);

    protected override void OnCreate() => backgroundImage.Object.Require<Button>().Clicked += OnBackgroundClicked;

    protected virtual void OnBackgroundClicked() { }

    /// <summary>Comes on screen, and returns the fade of the background.</summary>
    protected Tween Show(float time)
    {
        _isShowing = true;
        Object.Active = true;
        Hold(Object.ActiveInHierarchy);
        backgroundImage.Alpha = 0;
        return backgroundImage.TweenAlpha(endValue, time).Eased(Ease.OutCubic);
    }

    /// <summary>Thins the dimming, so that the player can watch a counter behind it take the reward.</summary>
    protected void RevealCounter() => backgroundImage.TweenAlpha(HalfLight, FadeOutSeconds);

    protected void OnComplete()
    {
        Hold(false);
        _isShowing = false;
        _slotAnimationManager.Value?.AnyAnimationActive = false;
    }

    // A screen stands on one of the main scene's three screens, which the camera may leave while it plays: by a command,
    // or by a swipe between two screens of one reward. It then waits there, switched off with the rest, until the player
    // comes back, and meanwhile holds neither the HUD nor the flag: held, they would keep her from ever coming back.
    protected override void OnEnable()
    {
        if (_isShowing)
        {
            Hold(true);
        }
    }

    protected override void OnDisable() => Hold(false);

    // A screen in a window goes with the window, which may close before the screen has ended: what it holds must not stay held.
    protected override void OnDestroy()
    {
        Hold(false);
        _blocksHud = false;
        if (_isShowing)
        {
            OnComplete();
        }
    }

    /// <summary>Disables the HUD until <see cref="Finish"/>, while the screen is in view.</summary>
    protected void BlockHud()
    {
        _blocksHud = true;
        if (_isHolding)
        {
            SignalBus.Fire(new BlockMainUISignal(true));
        }
    }

    /// <summary>Leaves the screen and calls back, last of all, because the callback may start the next reward.</summary>
    protected void Finish(Action? callback)
    {
        Object.Active = false;
        Hold(false);
        _blocksHud = false;
        OnComplete();
        _owed = null;
        callback?.Invoke();
    }

    /// <summary>Sets the flag that a reward screen is up, and holds the HUD off when the screen asked for it, or lets both go.</summary>
    void Hold(bool hold)
    {
        if (hold == _isHolding)
        {
            return;
        }

        _isHolding = hold;
        _slotAnimationManager.Value?.AnyAnimationActive = hold;
        if (_blocksHud)
        {
            SignalBus.Fire(new BlockMainUISignal(hold));
        }
    }

    /// <summary>Hands a piece of the reward over, striking it off the record of what is owed when there is one.</summary>
    protected void Credit(VelderCurrencyType currency, BigInteger amount) => Credit(_owed, currency, amount);

    /// <summary>For a screen whose runs may overlap: what the run that starts now credits through.</summary>
    protected Action<VelderCurrencyType, BigInteger> TakeCreditor()
    {
        var owed = _owed;
        _owed = null;
        return (currency, amount) => Credit(owed, currency, amount);
    }

    void Credit(OwedPayout? owed, VelderCurrencyType currency, BigInteger amount)
    {
        if (owed is null)
        {
            Wallet.Increase(currency, amount);
        }
        else
        {
            owed.Credit(currency, amount);
        }
    }

    /// <summary>Adds an amount bit by bit. It only ever adds, so whatever else happens to the balance meanwhile stands.</summary>
    protected Tween CountIn(VelderCurrencyType currency, BigInteger amount)
    {
        var credited = BigInteger.Zero;
        return Tween.Count(Object, 0, amount, CountInSeconds, count =>
        {
            var step = count - credited;
            credited = count;
            Credit(currency, step);
        });
    }
}
