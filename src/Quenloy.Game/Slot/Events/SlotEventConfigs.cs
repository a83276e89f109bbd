namespace Quenloy.Slot.Events;

/// <summary>The document "SlotEventConfigs": the weekly events and the chain of stages that they share.</summary>
public sealed class SlotEventConfigs
{
    public List<SlotEventConfig> eventConfigs = [];
    public List<SlotEventRewardStageConfig> rewardStages = [];
}

/// <summary>One weekly event.</summary>
public sealed class SlotEventConfig
{
    public string eventId = "";
    public string windowId = "";
    public TimeSpan startTime;
    public DayOfWeek startDay;
    public int durationHours;
    public List<SlotActivityRewardConfig> activityRewards = [];

    /// <summary>The points that an activity earns at a bet of 1.</summary>
    public int PointsFor(SlotEventActivityType activity) => activityRewards.First(entry => entry.activityType == activity).reward;
}

/// <summary>The points that an activity earns for each unit of the bet.</summary>
public sealed class SlotActivityRewardConfig
{
    public SlotEventActivityType activityType;
    public int reward;
}

/// <summary>One stage: rewards of which one is drawn as the target.</summary>
[Stored]
public sealed class SlotEventRewardStageConfig
{
    public List<SlotEventRewardConfig> rewards = [];

    public SlotEventRewardStageConfig Copy() => new() { rewards = rewards.ConvertAll(reward => reward.Copy()) };
}

/// <summary>A stage reward and its price in event points.</summary>
[Stored]
public sealed class SlotEventRewardConfig
{
    public int eventPoints;
    public int chance;
    public SlotEventRewardType rewardType;

    /// <summary>The chest's id, when the reward is a chest.</summary>
    public int additionalRewardType;

    public int rewardAmount;

    public SlotEventRewardConfig Copy() => (SlotEventRewardConfig)MemberwiseClone();
}

/// <summary>What a stage can pay.</summary>
[Stored]
public enum SlotEventRewardType
{
    Money = 0,
    Energy = 1,
    Chest = 2,
    Jewelry = 3,
}

/// <summary>What earns event points.</summary>
public enum SlotEventActivityType
{
    Raid = 0,
    Dressing = 1,
    Event = 2,
}
