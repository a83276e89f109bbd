using Quenloy.Slot.Cabinet;

namespace Quenloy.Slot.Events;

/// <summary>The points gathered towards an event's next reward. It takes the jackpot bar's place while the event is active.</summary>
public sealed class SlotEventProgressBar : Component
{
    const float CountSeconds = 0.7f;

    public required Slider slider;
    public required Label progressText;
    public required string progressAlias;
    public required IReadOnlyList<SlotEventRewardImage> rewardImages;
    public required Label rewardAmount;
    public required CanvasGroup canvasGroup;
    public required IReadOnlyList<SlotEventButtonSprite> eventButtonImages;
    public required Jolt jolt;

    GameManagerReference<VelderWallet> _wallet;
    SlotEventsManager? _eventsManager;

    /// <summary>The latest animated move, for a payout to wait on.</summary>
    public Sequence? flySequence { get; private set; }

    /// <summary>Shows a stage reward as the target. With no target the bar stays as it is.</summary>
    public void SetReward(SlotEventRewardConfig? reward)
    {
        if (reward is null)
        {
            return;
        }

        slider.MaxValue = reward.eventPoints;
        rewardImages.Show(reward);
        rewardAmount.Text = reward.rewardAmount.ToString();
        if (_eventsManager?.CurrentEventConfig is { } running)
        {
            eventButtonImages.Show(running);
        }
    }

    /// <summary>Moves the bar, no further than its end, and calls back on arrival.</summary>
    public void SetValue(BigInteger value, bool instant, Action? callback = null)
    {
        value = BigInteger.Min(value, (int)slider.MaxValue);
        if (instant)
        {
            jolt.Rest();
            Show(value);
            callback?.Invoke();
            return;
        }

        jolt.Shake();
        ShowCount(value);
        flySequence = new Sequence(Object).Append(Tween.Count(Object, (int)slider.Value, value, CountSeconds, Show)).OnComplete(callback);
    }

    /// <summary>Moves the bar to the points in the wallet.</summary>
    public void ShowPoints(bool instant = false, Action? callback = null) =>
        SetValue(_wallet.Required.GetCurrency(VelderCurrencyType.EventItems), instant, callback);

    protected override void OnStart()
    {
        _eventsManager = ManagersHolder.Find<SlotEventsManager>();
        SetReward(_eventsManager?.GetCurrentReward());
        ShowPoints(instant: true);
    }

    protected override void OnUpdate() => canvasGroup.Alpha = _eventsManager is { IsEventActive: true } ? 1 : 0;

    void Show(BigInteger points)
    {
        slider.Value = (float)points;
        ShowCount(points);
    }

    void ShowCount(BigInteger points) => progressText.Text = string.Format(progressAlias, points, (int)slider.MaxValue);
}
