/*
 * Checks the rules of the VIP club on the manager alone, with no game or window running. The
 * constructor registers the wallet, storage, ledger and signals, then builds the club from a small
 * config of three levels. The tests raise points through the wallet or fire signals, and read the
 * level, the points and the claims.
 */
using Quenloy.Services.Ads;
using Quenloy.Shop.Calendar;
using Quenloy.Shop.Vip;
using Quenloy.Startup;

namespace Quenloy.Tests.Shop.Vip;

public sealed class VipClubRulesTests : IDisposable
{
    readonly Bench _bench = new();
    readonly VelderWallet _wallet = new();
    readonly VipClubManager _club;

    public VipClubRulesTests()
    {
        var storage = new DataStorage();
        // These are registered before the club is built, and the ledger works on the same storage.
        // The tests act on the club only through the shared wallet, the signals and its own
        // methods.
        ManagersHolder.AddManagers(new SignalSystem(), _wallet, storage, new Ledger(storage, GameEntry.OwedKinds));
        var config = new VipClubConfig
        {
            videoWatchedCount = 3,
            videoWatchedReward = 5,
            calendarRewards = [new() { day = 2, reward = 40 }],
            levelConfigs =
            [
                new() { levelPoints = 100, levelRewards = [new() { rewardType = VipClubLevelRewardType.Energy, rewardAmount = 7 }] },
                new() { levelPoints = 200 },
                new() { levelPoints = 300 },
            ],
        };
        _club = new VipClubManager(config, null);
    }

    BigInteger Points => _wallet.GetCurrency(VelderCurrencyType.VipPoints);

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Each level takes its points away: 350 less 100 and 200 leaves 50 at level 2. Of 9000, the
    /// three levels take 600, and the rest is held at the last level's 300.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 99)]
    [InlineData(350, 2, 50)]
    [InlineData(9000, 3, 300)]
    public void Points_carry_over_from_level_to_level_and_the_club_stays_locked(int gain, int level, int pointsLeft)
    {
        var (announced, celebrated) = (new List<int>(), new List<int>());
        SignalBus.Subscribe<VipClubLevelIncreaseSignal>(signal => announced.Add(signal.Level));
        SignalBus.Subscribe<VipClubLevelIncreaseAnimationSignal>(signal => celebrated.Add(signal.Level));

        _wallet.Increase(VelderCurrencyType.VipPoints, gain);

        Assert.Equal((level, pointsLeft, false), (_club.CurrentLevel, Points, _club.IsUnlocked()));
        // Every level passed is announced in order, but only the highest is celebrated. With 99
        // points both lists are empty, as TakeLast of nothing is nothing.
        Assert.Equal(Enumerable.Range(1, level), announced);
        Assert.Equal(announced.TakeLast(1), celebrated);
    }

    [Fact]
    public void Listed_calendar_days_pay_and_so_do_videos_from_the_third_on()
    {
        for (var round = 1; round <= 4; round++)
        {
            SignalBus.Fire(new VideoAd.OnAdCompleted());
            SignalBus.Fire(new CalendarRewardCollectedSignal { RewardId = round });
        }

        // Day 2 pays 40, and the third and fourth videos pay 5 each. The sum stays below the 100
        // of level 1, so no points are taken away.
        Assert.Equal(50, Points);
    }

    [Fact]
    public void A_level_grants_only_the_rewards_that_it_has_and_is_claimed_on_its_own()
    {
        // 300 points pay for levels 1 and 2 exactly (100 + 200), which gives two levels to claim.
        _wallet.Increase(VelderCurrencyType.VipPoints, 300);

        _club.ClaimLevelReward(1, VipClubLevelRewardType.Energy);
        _club.ClaimLevelReward(1, VipClubLevelRewardType.Money);
        _club.AllRewardsClaimed(1);
        Assert.Equal((7, 0), (_wallet.GetCurrency(VelderCurrencyType.Energy), _wallet.GetCurrency(VelderCurrencyType.Money)));
        // Level 2 has no rewards in the config, yet it counts as unclaimed until it is claimed
        // itself.
        Assert.True(_club.HasUnclaimedRewards());

        _club.AllRewardsClaimed(2);
        Assert.False(_club.HasUnclaimedRewards());
    }
}
