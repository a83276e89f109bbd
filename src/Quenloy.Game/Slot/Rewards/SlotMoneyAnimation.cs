using Quenloy.MainScreen.Counters;

namespace Quenloy.Slot.Rewards;

/// <summary>The money screen: it presents an amount, and at a tap flies it to the counter. The caller credits the money.</summary>
/// <remarks>Parameters: the amount; unused; whether to block the HUD (by default it does); the VIP points to show.</remarks>
public class SlotMoneyAnimation : SlotAnimation
{
    protected const float Grow = 0.2f;
    protected const float Settle = 0.1f;

    const int Coins = 7;
    const float CoinInterval = 0.1f;
    const float CounterSeconds = 2.3f;

    public required RewardPage page;
    public required RewardFlight flight;

    /// <summary>The counter that counts the money up, if one is in view.</summary>
    public WalletViewItem? walletView;

    /// <summary>The seconds from the tap to the credit.</summary>
    public float adDelay = 0.5f;

    Action? _addReward;
    Action? _completed;
    bool _awaitsTap;

    public BigInteger Reward { get; private set; }

    public override void StartAnimation(Action? callback, Action? addRewardCallback, params object?[] parameters)
    {
        _completed = callback;
        _addReward = addRewardCallback;
        Reward = AmountAt(parameters, 0) ?? 0;
        page.Reset(vipAmount: AmountAt(parameters, 3));
        flight.Reset();

        var entrance = new Sequence(Object).Append(Show(FadeInSeconds));
        Present(entrance);
        entrance.AppendInterval(Settle);
        if (page.vipPoints.Object.Active)
        {
            entrance.Append(page.vipPoints.PopIn());
        }

        entrance.Append(page.prompt.PopIn(Grow, Settle)).OnComplete(() => _awaitsTap = true);
        if (FlagAt(parameters, 2) ?? true)
        {
            BlockHud();
        }
    }

    /// <summary>Appends the arrival of the header, the picture and the amount.</summary>
    protected virtual void Present(Sequence entrance)
    {
        page.amount.Text = ((BigInteger)Reward).ToReadableString();
        entrance
            .AppendCallback(static () => Sounds.Play("reward"))
            .Append(page.header.PopIn(Grow, Settle))
            .Join(flight.picture.PopIn(Grow, Settle).Delayed(Grow))
            .Append(page.amount.PopIn(Grow, Settle));
    }

    protected override void OnBackgroundClicked()
    {
        if (_awaitsTap)
        {
            _awaitsTap = false;
            PlaySecondAnimation();
        }
    }

    protected virtual void PlaySecondAnimation()
    {
        new Sequence(Object)
            .Append(page.header.PopOut())
            .Append(page.amount.PopOut(2 * Grow))
            .Join(page.vipPoints.PopOut())
            .Append(page.prompt.PopOut());
        new Sequence(Object)
            .Append(flight.Burst(Coins))
            .Insert(Coins * CoinInterval, flight.CarryPicture(null))
            .Append(backgroundImage.TweenAlpha(0, FadeOutSeconds))
            .OnComplete(() => Finish(_completed));
        Tween.Call(Object, adDelay, HandOver);
        if (walletView is not null)
        {
            RevealCounter();
        }
    }

    void HandOver()
    {
        if (walletView is null)
        {
            _addReward?.Invoke();
        }
        else
        {
            walletView.CountUp(CounterSeconds, punch: false, _addReward);
        }
    }
}
