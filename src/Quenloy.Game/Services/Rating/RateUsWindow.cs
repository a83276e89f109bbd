using Quenloy.Slot.Rewards;

namespace Quenloy.Services.Rating;

/// <summary>Asks for stars. Few lead to the support window, many to the store page; either answer earns Energy.</summary>
public sealed class RateUsWindow : AnimatedWindow
{
    public const int EnergyRewardValue = 10;

    const int FirstHappyStar = 3;
    const float PulseSeconds = 0.7f;

    // On a desktop the store page may open without the game ever noticing.
    const float DepartureSeconds = 2;

    /// <summary>The thanks, owed from the tap of a star until they have landed: the rating is already kept as shown.</summary>
    const string ThanksRecord = "RatingThanks";

    public required List<RatingStar> stars;
    public required List<Image> animatedStars;
    public required Color startColor;
    public required Color endColor;
    public required string supportWindowTitleAlias;
    public required SlotEnergyAnimation energyAnimation;
    public required string storeLink;
    public required string storeLinkIOS;

    /// <summary>Takes the question off the screen, while the window stays to pay.</summary>
    public WindowAnimator? contentAnimator;

    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<DataStorage> _storage;
    OwedPayout? _thanks;
    Action? _onGameRated;
    bool _isRated;
    bool _hasAppeared;
    Action? _onAppeared;

    /// <summary>The reward lies in the wallet while the player is away.</summary>
    bool requieresRestore;

    protected override void OnInit(WindowArgs args)
    {
        _hasAppeared = windowAnimator is null;
        animatedStars.ForEach(StartPulse);
        foreach (var (index, star) in stars.Index())
        {
            star.Toggle.ValueChanged += _ => OnStarClicked(index);
        }
    }

    // Asked once in the game's life: from the moment it is seen, a window left without a rating is not offered again.
    protected override void OnAppearing() => _storage.Value?.PutData(RateUsWatcher.RateUsWindowShownKey, true);

    protected override void OnAppearComplete()
    {
        _hasAppeared = true;
        var next = _onAppeared;
        _onAppeared = null;
        next?.Invoke();
    }

    // Once there is a rating, the window stays until it has paid.
    protected override bool MayClose() => !_isRated;

    protected override void OnPause(bool paused) => OnAway(paused);

    protected override void OnFocus(bool focused) => OnAway(!focused || Runtime.Current.IsPaused);

    void StartPulse(Image star)
    {
        star.Color = startColor;
        new Sequence(star)
            .AppendInterval(PulseSeconds / 2)
            .Append(star.TweenColor(endColor, PulseSeconds).Eased(Ease.OutSine))
            .Append(star.TweenColor(startColor, PulseSeconds).Eased(Ease.OutSine))
            .Looped();
    }

    void OnStarClicked(int index)
    {
        if (_isRated)
        {
            return;
        }

        _isRated = true;
        _thanks = OwedPayout.Record(ThanksRecord, (VelderCurrencyType.Energy, EnergyRewardValue));
        foreach (var pulse in animatedStars)
        {
            pulse.KillTweens();
            pulse.Hidden();
        }

        SetStarsColor(index);
        if (index < FirstHappyStar)
        {
            OpenSupportWindow();
        }
        else
        {
            OpenRateAppWindow();
        }
    }

    void SetStarsColor(int chosen)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.Image.Color = index <= chosen ? star.PressedColor : star.NormalColor;
        }
    }

    // Asked over the support window itself, the player is already where few stars lead: the window would not open again,
    // nor ever hand back the thanks, and this one would wait for them with nothing on screen.
    void OpenSupportWindow() =>
        HideContent(() =>
        {
            if (Windows.IsOpen(WindowsList.SupportWindow))
            {
                Reward();
                return;
            }

            Windows.Open(WindowsList.SupportWindow, Localization.Translate(supportWindowTitleAlias), (Action)Reward);
        });

    void OpenRateAppWindow()
    {
        StorePage.Open(storeLink, storeLinkIOS);
        _onGameRated = () => HideContent(Reward);
        After(Wait.Seconds(DepartureSeconds), () => OnAway(requieresRestore));
    }

    // A player may never come back from the store, so the reward waits in the wallet, and is taken out again to be
    // presented: handed over from the record while away, and owed again, in the same frame, once back.
    void OnAway(bool away)
    {
        if (_onGameRated is not { } onReturn)
        {
            return;
        }

        if (away && !requieresRestore)
        {
            _thanks?.CreditRest(VelderCurrencyType.Energy);
        }
        else if (!away && requieresRestore)
        {
            _wallet.Value?.Decrease(VelderCurrencyType.Energy, EnergyRewardValue);
            _thanks = OwedPayout.Record(ThanksRecord, (VelderCurrencyType.Energy, EnergyRewardValue));
        }

        requieresRestore = away;
        if (!away)
        {
            _onGameRated = null;
            onReturn();
        }
    }

    // The content's animator is the window's own: hiding the content while the window still springs up would cut its
    // appearance short, and the window would never come to rest. A star tapped that early waits for it.
    void HideContent(Action then)
    {
        if (!_hasAppeared)
        {
            _onAppeared = () => HideContent(then);
            return;
        }

        contentAnimator!.Disappear(() =>
        {
            contentAnimator.Hidden();
            then();
        });
    }

    void Reward()
    {
        if (_thanks is { } thanks)
        {
            energyAnimation.Paying(thanks);
        }

        energyAnimation.StartAnimation(CloseAnyway, null, EnergyRewardValue);
    }
}
