using Quenloy.Shop.Vip;

namespace Quenloy.Playtest.Driving;

// The VIP club, which the game itself keeps locked.
public partial class GameDriver
{
    /// <summary>Starts after the tutorial as a member of an open club.</summary>
    /// <param name="level">The VIP level.</param>
    /// <param name="claimed">The rewards of the levels up to this one have been taken.</param>
    /// <param name="hinted">Whether the hints that introduce the club are still to come.</param>
    /// <param name="prepare">Further changes to the save.</param>
    public VipClubManager StartAsVip(int level, int claimed = 0, bool hinted = false, Action<PreparedSave>? prepare = null)
    {
        StartAfterTutorial(prepare: save =>
        {
            List<int> taken = [.. Enumerable.Range(1, claimed)];
            save.Put(new VipClubSaveContainer { currentLevel = level, claimedRewards = taken, tutorialComplete = !hinted });
            if (!hinted)
            {
                save.Data.PutData("tEvent_Vip1", true);
                save.Data.PutData("tEvent_VipContinue", true);
            }

            prepare?.Invoke(save);
        });
        var club = Manager<VipClubManager>();
        club.LockLifted = true;
        Wait(SettleSeconds);
        return club;
    }
}
