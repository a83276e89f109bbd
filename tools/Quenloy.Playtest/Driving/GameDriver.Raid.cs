using Quenloy.Slot;
using Quenloy.Slot.Raid;

namespace Quenloy.Playtest.Driving;

// Playing a raid.
public partial class GameDriver
{
    /// <summary>The raid's screen is up, behind the curtain or not.</summary>
    public bool IsRaiding => FindAll("Raid").Count > 0;

    /// <summary>Fixes the odds of the coming raids.</summary>
    public void RigRaids(RaidRewardConfig odds)
    {
        Runtime.MakeCurrent();
        ManagersHolder.AddManager(new RaidRewardsProvider(odds));
    }

    /// <summary>Spins three masks and waits until the room takes taps.</summary>
    public void StartRaid()
    {
        SpinTriple(SlotMachineItem.Raid);
        WaitUntil(() => IsRaiding && Find<RaidController>().AwaitsMove);
    }

    /// <summary>Taps the first hiding place that is still shut, as soon as the raid is ready for it.</summary>
    public void SearchRaid()
    {
        WaitUntil(() => Find<RaidController>().AwaitsMove);
        Tap(Find<RaidLocation>().raidItems.First(item => !item.IsActivated));
    }

    /// <summary>Plays the raid that is up, or on its way, to the end, opening any chests.</summary>
    public void FinishRaid()
    {
        WaitUntil(() => IsRaiding);
        TapThrough(() => CanTap("FinishRaid"));
        Tap("FinishRaid");
        WaitUntil(() => !IsRaiding && !IsVisible("RaidCurtain"));
    }
}
