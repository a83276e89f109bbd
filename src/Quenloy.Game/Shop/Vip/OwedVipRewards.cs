using System.Globalization;

namespace Quenloy.Shop.Vip;

/// <summary>
/// The kinds of reward of a taken VIP level that the take has yet to grant one by one. It is kept in the frame in which the
/// level is taken, each kind is struck off in the frame in which it is granted, and a start grants what a game that ended
/// during the take left, each once and without its windows.
/// </summary>
[Stored]
public sealed class OwedVipRewards : Owed
{
    public int level;

    public List<VipClubLevelRewardType> kinds = [];

    public override OwedEnd End => OwedEnd.PaidOut;

    public static OwedVipRewards? Find(int level) => Ledger.Find<OwedVipRewards>(level.ToString(CultureInfo.InvariantCulture));

    public static void Record(int level, IEnumerable<VipClubLevelRewardType> kinds) =>
        new OwedVipRewards { Name = level.ToString(CultureInfo.InvariantCulture), level = level, kinds = [.. kinds.Distinct()] }.Keep();

    protected internal override void PayOut() => ManagersHolder.Find<VipClubManager>()?.GrantOwed(this);
}
