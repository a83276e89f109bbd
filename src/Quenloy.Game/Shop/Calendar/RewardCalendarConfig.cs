using Quenloy.Collection.Chests;

namespace Quenloy.Shop.Calendar;

/// <summary>The document "RewardCalendarConfig": what each day of the week pays, and what the milestone days pay on top.</summary>
public sealed class RewardCalendarConfig
{
    public const string Name = "RewardCalendarConfig";

    public DailyReward[] dailyRewards = [];

    /// <summary>The latest one ends the calendar, which then starts again.</summary>
    public MilestoneReward[] milestoneRewards = [];

    /// <summary>One cell of the week.</summary>
    public sealed class DailyReward
    {
        public Reward[] rewards = [];
    }

    /// <summary>A day that pays more.</summary>
    public sealed class MilestoneReward
    {
        /// <summary>Counted from 1.</summary>
        public int day;

        public Reward[] rewards = [];

        /// <summary>The rewards come out of a chest rather than a present.</summary>
        public bool isChest;
    }

    /// <summary>An amount of a currency, or a chest.</summary>
    public sealed class Reward
    {
        public RewardType type;

        /// <summary>A chest's id.</summary>
        public int subtype;

        public int amount;

        /// <summary>The name of the view that shows it.</summary>
        public string alias = "";
    }
}
