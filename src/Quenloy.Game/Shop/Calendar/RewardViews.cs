namespace Quenloy.Shop.Calendar;

/// <summary>The templates of the reward views, by the alias that a configured reward gives.</summary>
public sealed class RewardViews(IReadOnlyDictionary<string, Template<DailyRewardItem>> templates)
{
    /// <summary>Puts each view into a slot of its own, in the place of what was there, and hides the slots that are left over.</summary>
    public static void Fill(SceneObject[] slots, IReadOnlyList<DailyRewardItem> views)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.DestroyChildren();
            slot.Active = index < views.Count;
            if (slot.Active)
            {
                slot.Add(views[index]);
            }
        }
    }

    public DailyRewardItem Create(RewardCalendarConfig.Reward reward)
    {
        var view = templates[reward.alias].Build();
        view.Init(reward.amount);
        return view;
    }
}
