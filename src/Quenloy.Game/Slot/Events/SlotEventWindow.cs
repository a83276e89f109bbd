namespace Quenloy.Slot.Events;

/// <summary>The label that tells what one activity earns.</summary>
public sealed record SlotEventActivityText(SlotEventActivityType rewardType, Label text);

/// <summary>Presents the running event. Closing it is what makes the event count for the rest of this run of the game.</summary>
public sealed class SlotEventWindow : AnimatedWindow
{
    public required Slider progressSlider;
    public required IReadOnlyList<SlotEventRewardImage> rewardImages;
    public required Label rewardAmount;

    /// <summary>Its term takes the points still missing and the tag of their icon.</summary>
    public required Label itemsLeftText;
    public required IReadOnlyList<SlotEventActivityText> activityRewardTexts;
    public required Countdown timer;
    public string descriptionItemTag = "<sprite=0>";

    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<SlotEventsManager> _eventsManager;

    SlotEventsManager Events => _eventsManager.Required;

    protected override void OnInit(WindowArgs args)
    {
        if (Events.CurrentEventConfig is not { } running || Events.GetCurrentReward() is not { } target)
        {
            return;
        }

        var points = _wallet.Required.GetCurrency(VelderCurrencyType.EventItems);
        progressSlider.MaxValue = target.eventPoints;
        progressSlider.Value = (float)points;
        rewardImages.Show(target);
        rewardAmount.Text = $"{target.rewardAmount}";
        itemsLeftText.SetTerm(itemsLeftText.Term!, target.eventPoints - points, descriptionItemTag);
        foreach (var activity in running.activityRewards)
        {
            activityRewardTexts.FirstOrDefault(entry => entry.rewardType == activity.activityType)?.text.Text = $"+{activity.reward}";
        }
    }

    protected override void OnUpdate()
    {
        if (IsClosing || Events.CanShowWindow)
        {
            timer.Show(Events.TimeLeft);
        }
        else
        {
            Close();
        }
    }

    protected override void OnClose()
    {
        Events.WasWindowShown = true;
        base.OnClose();
    }
}
