using Quenloy.Collection.Chests;

namespace Quenloy.Shop.Calendar;

/// <summary>Shows a milestone's rewards flying out of a chest or a present. They have been credited already.</summary>
/// <remarks>Arguments: the list of rewards; what to do once it is dismissed; whether it shows the chest.</remarks>
public sealed class CalendarChestAnimationWindow : AnimatedWindow
{
    const float FirstPause = 0.2f;
    const float FlightSeconds = 0.5f;
    const float GrowSeconds = 0.2f;
    const float Interval = 0.3f;

    public required SceneObject startPos;
    public required SceneObject middlePos;
    public required ChestAnimationController chestAnimation;
    public required PresentAnimation presentAnimation;

    /// <summary>Takes the place of the present, which bursts.</summary>
    public required SceneObject openedPresent;

    public required RewardViews rewardItems;
    public required SceneObject rewardsParent;
    public required SceneObject[] rewardPositions;
    public required SceneObject tapHint;

    List<RewardCalendarConfig.Reward> _rewards = [];
    Action? _callback;
    bool _completed;
    bool _isChest;

    public void OnBackgroundClicked()
    {
        if (_completed && !IsClosing)
        {
            Close();
            _callback?.Invoke();
        }
    }

    protected override void OnInit(WindowArgs args)
    {
        // Nothing to show: it goes at once, and what it was to do after the show is not done.
        if (args.Get<List<RewardCalendarConfig.Reward>>(0) is not { Count: > 0 } rewards)
        {
            Close();
            return;
        }

        _rewards = rewards;
        _callback = args.Get<Action>(1);
        _isChest = args.Get(2, true);
        chestAnimation.Object.Active = _isChest;
        presentAnimation.Object.Active = !_isChest;
    }

    protected override void OnAppearComplete()
    {
        if (_isChest)
        {
            chestAnimation.Animate(0, Deal);
        }
        else
        {
            presentAnimation.Animate(Deal);
        }

        void Deal() => StartRoutine(ShowRewards());
    }

    IEnumerator<Wait> ShowRewards()
    {
        openedPresent.Active = !_isChest;
        openedPresent.PopIn();
        foreach (var unused in rewardPositions.Skip(_rewards.Count))
        {
            unused.Active = false;
        }

        Object.RebuildLayout();
        yield return Wait.Seconds(FirstPause);
        foreach (var (reward, target) in _rewards.Zip(rewardPositions))
        {
            var view = rewardsParent.Add(rewardItems.Create(reward)).Scaled(0);
            view.Object.WorldPosition = startPos.WorldPosition;
            new Flight(middlePos.WorldPosition, target.WorldPosition, FlightSeconds).Carry(view);
            view.TweenScale(1, GrowSeconds);
            Sounds.Play("pop");
            yield return Wait.Seconds(Interval);
        }

        _completed = true;
        tapHint.Active = true;
    }
}
