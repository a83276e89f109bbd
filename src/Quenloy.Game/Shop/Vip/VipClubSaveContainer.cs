/*
 * Carries VipClubManager's state between runs; a null claimedRewards is read back as an empty
 * list.
 */
namespace Quenloy.Shop.Vip;

/// <summary>The saved VIP standing.</summary>
[Stored("Managers.VipClubSaveContainer")]
public sealed class VipClubSaveContainer
{
    public int currentLevel;
    public int totalVideoWatched;
    public bool inappPurchased;
    public List<int>? claimedRewards;
    public bool tutorialComplete;
    public bool vipClubAvailable;
}
