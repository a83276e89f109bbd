/*
 * Shows the week around the day that is due, pays that day when its cell is clicked, and adds a
 * milestone falling on it. OnInit fixes the index and the configuration, from which ShowDays and
 * ShowMilestones fill the cells and the bar. A click runs from Collect through the TurnThePage
 * animation to PayOut, which credits the rewards, has the offer manager record the collection and
 * sees to the closing. The index counts the days already collected, from 0, while milestone days
 * count from 1, so the code converts between them.
 */
using Quenloy.Collection.Cards;
using Quenloy.Collection.Chests;
using Quenloy.Collection.SecretRoom;
using Quenloy.Shop.Offers;
using Reward = Quenloy.Shop.Calendar.RewardCalendarConfig.Reward;

namespace Quenloy.Shop.Calendar;

/// <summary>The week of daily rewards and its milestones. It pays one day and closes. Its argument is the calendar's index.</summary>
public sealed class RewardCalendarWindow : AnimatedWindow
{
    const float Beat = 0.35f;
    const float CellInterval = 0.125f;
    const float FillSeconds = 0.2f;

    public required DailyItem[] items;
    public required RewardViews rewardItems;
    public required Image progressSlider;
    public required Label[] daysNumbers;
    public required MilestoneItem[] milestoneItems;
    public required MilestoneRewards rewards;
    public required Sprite? activeSprite;
    public required Sprite? inactiveSprite;
    public required SceneObject particles;
    public required SceneObject glow;
    public required PopColor popColor;

    GameManagerReference<WeeklyOfferManager> _offerManager;
    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<CardCollectionManager> _collection;
    GameManagerReference<SecretRoomManager> _secretRoom;
    RewardCalendarConfig _config = new();
    int _currentReward;
    MilestoneItem? _currentMilestone;
    bool _isAnimating;

    /// <summary>
    /// Needs at least one milestone, as Max throws on an empty array.
    /// </summary>
    int LastDay => _config.milestoneRewards.Max(milestone => milestone.day);

    protected override void OnInit(WindowArgs args)
    {
        // The window may have waited in the queue while the game was away.
        _currentReward = _offerManager.Required.StillDue(args.Get<int>(0));
        if (ManagersHolder.Require<ConfigManager>().TryGetConfig<RewardCalendarConfig>(RewardCalendarConfig.Name) is not { } config)
        {
            Log.Error("Unable to find RewardCalendar config!");
            Close();
            return;
        }

        _config = config;
        ShowDays();
        ShowMilestones();
    }

    /// <summary>
    /// Subtracts one since the index starts at 0: with a last milestone on day 28, index 0 gives 0,
    /// 27 gives 1 and 28 stays at 1. The inner Max keeps a last day of 1 from dividing by zero.
    /// </summary>
    float ProgressAt(int index) => Math.Min(1, (float)index / Math.Max(1, LastDay - 1));

    /// <summary>
    /// Leaves out what is still locked: chests until a card set is unlocked, also when there is no
    /// collection manager, and jewels until the secret room is.
    /// </summary>
    List<Reward> Visible(Reward[] all) => [.. all.Where(reward => reward.type switch
    {
        RewardType.Chest => _collection.Value is { AnySetUnlocked: true },
        RewardType.Jewels => _secretRoom.Required.RoomUnlocked,
        _ => true,
    })];

    void ShowDays()
    {
        // The week repeats under a longer calendar: with seven cells, index 9 is the third cell,
        // and the two before it show as collected.
        var today = _currentReward % items.Length;
        foreach (var (index, (day, cell)) in _config.dailyRewards.Zip(items).Index())
        {
            var visible = Visible(day.rewards);
            var views = visible.ConvertAll(rewardItems.Create);
            // The click pays the very list that the cell shows, filtered when the window opened.
            cell.Init(index < today, index == today, activeSprite, inactiveSprite, () => Collect(cell, visible), views);
            daysNumbers[index].SetTerm("Body/DayN", index + 1);
        }

        // Both move into today's cell, ahead of its own children, the glow first.
        items[today].Object.Add(glow).SiblingIndex = 0;
        items[today].Object.Add(particles).SiblingIndex = 1;
    }

    void ShowMilestones()
    {
        progressSlider.FillAmount = ProgressAt(_currentReward);
        foreach (var (milestone, marker) in _config.milestoneRewards.Zip(milestoneItems))
        {
            // A marker stands where the bar ends when its day is due: day 7 at ProgressAt(6). It
            // shows as collected only once the index has reached 7.
            marker.Anchored(new Vector2(ProgressAt(milestone.day - 1), Anchor.Centre.Y)).Object.Active = true;
            marker.Initialize(milestone.day, () => ShowRewardsOf(marker, milestone.rewards), milestone.day <= _currentReward);
        }

        rewards.Object.Active = false;
    }

    void ShowRewardsOf(MilestoneItem marker, Reward[] held)
    {
        rewards.Object.Active = marker != _currentMilestone;
        if (rewards.Object.Active)
        {
            _currentMilestone = marker;
            rewards.Init(Visible(held).ConvertAll(rewardItems.Create));
            marker.active.Add(rewards);
        }
    }

    void Collect(DailyItem cell, List<Reward> today)
    {
        // The flag is not cleared again, so further clicks can't start a second payment.
        if (!_isAnimating)
        {
            _isAnimating = true;
            StartRoutine(TurnThePage(cell, today));
        }
    }

    /// <summary>
    /// Nothing is credited before PayOut, which with seven cells comes about 1.9 seconds after the
    /// click.
    /// </summary>
    IEnumerator<Wait> TurnThePage(DailyItem cell, List<Reward> today)
    {
        Sounds.Play("reward");
        cell.SetSelected();
        yield return Wait.Seconds(Beat);
        foreach (var item in items)
        {
            item.FadeOut();
            yield return Wait.Seconds(CellInterval);
        }

        progressSlider.TweenFill(ProgressAt(_currentReward + 1), FillSeconds);
        popColor.Animate();
        yield return Wait.Seconds(Beat);
        windowAnimator?.Disappear(null);
        yield return Wait.Seconds(Beat);
        PayOut(today);
    }

    void PayOut(List<Reward> today)
    {
        var day = _currentReward + 1;
        var pending = Pay(today, null);
        pending?.Invoke();
        foreach (var milestone in _config.milestoneRewards.Where(milestone => milestone.day == day))
        {
            // A milestone whose rewards are all still locked shows nothing. Its window would close at once without
            // closing the calendar, so none is opened, and the calendar ends as on any other day.
            var visible = Visible(milestone.rewards);
            if (visible.Count == 0)
            {
                continue;
            }

            // This action always ends in Close, at once or after the chests, and runs when the
            // milestone's window is dismissed.
            pending = Pay(visible, Close);
            Windows.Open(WindowsList.CalendarChestAnimationWindow, visible, pending, milestone.isChest);
        }

        _offerManager.Required.CollectDailyReward(reset: day == LastDay);
        // Null means neither chests nor a milestone window, so nothing else would close the
        // calendar.
        if (pending is null)
        {
            Close();
        }
    }

    /// <summary>Credits the currencies, and returns what is left to do: opening the chests and then closing, if there are any.</summary>
    Action? Pay(List<Reward> list, Action? withoutChests)
    {
        // Chests are only entered as owed here; they open when the returned action runs, and the
        // window closes after the last.
        var chests = OwedChests.Load();
        foreach (var reward in list)
        {
            switch (reward.type)
            {
                case RewardType.Dollars:
                    _wallet.Required.Increase(VelderCurrencyType.Money, reward.amount);
                    break;
                case RewardType.Energy:
                    _wallet.Required.Increase(VelderCurrencyType.Energy, reward.amount);
                    break;
                case RewardType.Jewels:
                    _wallet.Required.Increase(VelderCurrencyType.Jewelry, reward.amount);
                    break;
                case RewardType.Chest:
                    chests.Add(reward.subtype);
                    break;
            }
        }

        return list.Exists(reward => reward.type == RewardType.Chest) ? () => chests.OpenAll(Close) : withoutChests;
    }
}
