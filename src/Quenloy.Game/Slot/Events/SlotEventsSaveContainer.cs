/*
 * Holds plain stored state without logic; a new instance starts with no stage rewards, stage 0 and
 * no event.
 */
namespace Quenloy.Slot.Events;

/// <summary>The saved progress through an event's stages.</summary>
[Stored("Managers.SlotEventsSaveContainer")]
public sealed class SlotEventsSaveContainer
{
    public List<SlotEventRewardStageConfig> currentStageRewards = [];
    public int currentStage;
    public string? currentEventId;
    public SlotEventRewardConfig? currentReward;
    public DateTime date;
    public int totalSpins;
}
