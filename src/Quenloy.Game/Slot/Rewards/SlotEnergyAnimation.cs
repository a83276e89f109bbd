using Quenloy.Slot.Spins;

namespace Quenloy.Slot.Rewards;

/// <summary>The energy screen: it presents an amount and, once that is collected, credits it bolt by flying bolt.</summary>
/// <remarks>Parameters: the amount; unused; the VIP points to show.</remarks>
public class SlotEnergyAnimation : SlotAnimation
{
    const float Grow = 0.3f;
    const float Settle = 0.2f;
    const float BoltInterval = 0.15f;
    const float ClosingPause = 0.5f;

    public required RewardPage page;
    public required RewardFlight flight;

    /// <summary>A term whose {0} is the amount.</summary>
    public string rewardTextAlias = "Rewards/EnergyAmount";

    /// <summary>The counter that shakes at each arrival, if one is in view.</summary>
    public SpinsView? spinsView;

    Action? _completed;
    bool _awaitsCollect;

    protected BigInteger TotalReward { get; private set; }

    public override void StartAnimation(Action? callback, Action? addRewardCallback, params object?[] parameters)
    {
        _completed = callback;
        _awaitsCollect = true;
        TotalReward = AmountAt(parameters, 0) ?? TotalReward;
        page.Reset(vipAmount: AmountAt(parameters, 2));
        page.amount.SetTerm(rewardTextAlias, TotalReward);
        flight.Reset();

        // Each piece starts to grow as the one before it starts to settle.
        var entrance = new Sequence(Object).Append(Show(FadeInSeconds)).AppendCallback(static () => Sounds.Play("reward"));
        SceneObject[] pieces = [page.header, flight.picture, page.amount, page.vipPoints, page.prompt];
        foreach (var (index, piece) in pieces.Where(piece => piece.Active).Index())
        {
            entrance.Insert(FadeInSeconds + (index * Grow), piece.PopIn(Grow, Settle));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        page.prompt.Require<Button>().Clicked += Collect;
    }

    /// <summary>Plays what follows the collect button, and then leaves the screen.</summary>
    protected virtual void FinalAnimation()
    {
        var journey = FlyBolts(() => Credit(VelderCurrencyType.Energy, 1));
        if (TotalReward > flight.maxFlyItemsCount)
        {
            journey.Append(CountIn(VelderCurrencyType.Energy, TotalReward - flight.maxFlyItemsCount));
        }

        journey.AppendInterval(ClosingPause).OnComplete(End);
    }

    /// <summary>Flies a bolt for each unit that there is room for, and lifts the dimming.</summary>
    protected Sequence FlyBolts(Action arrived)
    {
        if (spinsView is not null)
        {
            RevealCounter();
        }

        var bolts = flight.PiecesOf(TotalReward);
        var landing = arrived + (() => spinsView?.DoShake());
        return new Sequence(Object)
            .Insert(BoltInterval, flight.Stream(bolts - 1, BoltInterval, landing))
            .Insert(Math.Max(1, bolts) * BoltInterval, flight.CarryPicture(bolts > 0 ? landing : null))
            .Append(backgroundImage.TweenAlpha(0, FadeOutSeconds).Eased(Ease.OutCubic));
    }

    protected void End() => Finish(_completed);

    void Collect()
    {
        if (!_awaitsCollect)
        {
            return;
        }

        _awaitsCollect = false;
        this.KillTweens(complete: true);
        new Sequence(Object)
            .Append(page.prompt.PopOut(Grow))
            .Join(page.amount.PopOut(Grow))
            .Join(page.vipPoints.PopOut())
            .Join(page.header.PopOut(Grow))
            .OnComplete(FinalAnimation);
    }
}
