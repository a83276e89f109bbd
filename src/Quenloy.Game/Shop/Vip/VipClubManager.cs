/*
 * Keeps the VIP level and the list of taken levels, and grants level rewards. Videos, calendar
 * days and completed locations end in AddPoints, which only raises the wallet's balance; the
 * wallet's update then reaches OnWalletUpdate, which turns points into levels. For a take,
 * AllRewardsClaimed has to come before the calls of ClaimLevelReward, because it writes the record
 * from which StrikeOff tells what is still owed. GrantOwed settles such a record later through the
 * same Claim, without the chest windows.
 */
using Quenloy.Collection.Cards;
using Quenloy.Collection.Chests;
using Quenloy.Locations;
using Quenloy.Locations.Chat;
using Quenloy.Services.Ads;
using Quenloy.Shop.Calendar;
using Quenloy.Shop.Purchases;
using Quenloy.Slot.Rewards;

namespace Quenloy.Shop.Vip;

/// <summary>Turns VIP points into levels and hands out their rewards. Both accrue although the club is not open yet.</summary>
public sealed class VipClubManager : IVipStanding, ISaveable
{
    readonly VipClubConfig _config;
    readonly List<int> _claimedRewards;
    /// <summary>
    /// Comes from the save and goes back unchanged; here it gates only the points for completed
    /// locations.
    /// </summary>
    readonly bool _vipClubAvailable;
    int _totalVideoWatched;
    bool _inappPurchased;
    InAppPurchasedSignal? _inAppObject;
    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<CardCollectionManager> _collection;
    GameManagerReference<ChestRewardManager> _chests;
    GameManagerReference<LocationsController> _locations;
    GameManagerReference<PhotoManager> _photos;

    public VipClubManager(VipClubConfig config, VipClubSaveContainer? saveContainer)
    {
        var save = saveContainer ?? new VipClubSaveContainer();
        _config = config;
        CurrentLevel = save.currentLevel;
        TutorialComplete = save.tutorialComplete;
        _inappPurchased = save.inappPurchased;
        _totalVideoWatched = save.totalVideoWatched;
        _claimedRewards = save.claimedRewards ?? [];
        _vipClubAvailable = save.vipClubAvailable;

        SignalBus.Subscribe<InAppPurchasedSignal>(OnInappPurchased);
        SignalBus.Subscribe<VideoAd.OnAdCompleted>(OnAdCompleted);
        SignalBus.Subscribe<LocationCompletedSignal>(OnLocationCompleted);
        SignalBus.Subscribe<CalendarRewardCollectedSignal>(OnCalendarRewardCollected);
        SignalBus.Subscribe<VelderWalletUpdate>(OnWalletUpdate);
        SignalBus.Subscribe<VipTutorialComplete>(() => TutorialComplete = true);
        SignalBus.Subscribe<OnInappPurchaseComplete>(OnInappPurchaseComplete);
    }

    /// <summary>0 before the first level.</summary>
    public int CurrentLevel { get; set; }

    public bool TutorialComplete { get; set; }

    public int LevelsTotal => _config.levelConfigs.Count;

    /// <summary>Opens the club for this run, so that it can be tried out. The game itself never sets it.</summary>
    public bool LockLifted { get; set; }

    public bool IsUnlocked() => LockLifted;

    /// <summary>
    /// Levels count from 1, so level 1 is index 0. Level 0 and any level past the top give null,
    /// which OnWalletUpdate and the VIP window take as the end of the levels.
    /// </summary>
    public VipClubLevelConfig? GetLevelConfig(int level) => _config.levelConfigs.ElementAtOrDefault(level - 1);

    /// <summary>
    /// Throws at level 0; OnWalletUpdate calls it only after a level was gained.
    /// </summary>
    public VipClubLevelConfig GetCurrentLevelConfig() => _config.levelConfigs[CurrentLevel - 1];

    public bool IsRewardClaimed(int level) => _claimedRewards.Contains(level);

    public bool HasUnclaimedRewards()
    {
        for (var level = 1; level <= CurrentLevel; level++)
        {
            if (!IsRewardClaimed(level))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The points that a product advertises. Nothing credits them here.</summary>
    public int GetPurchasePoints(string purchaseId) => FindItem(purchaseId)?.points ?? 0;

    /// <summary>Grants one of a level's rewards; of a taken level, only one that is still owed, and strikes it off.</summary>
    public void ClaimLevelReward(int level, VipClubLevelRewardType rewardType) => Claim(level, rewardType, showChest: true);

    /// <summary>Grants, each once, the rewards of a taken level that a game which ended during the take still owed.</summary>
    public void GrantOwed(OwedVipRewards owed) => owed.kinds.ToList().ForEach(type => Claim(owed.level, type, showChest: false));

    /// <summary>Marks a level's rewards as taken, and owes the kinds that the take then grants one by one.</summary>
    public void AllRewardsClaimed(int level, IEnumerable<VipClubLevelRewardType>? granted = null)
    {
        // Marked and recorded before anything is granted, so that a game which ends during the
        // take neither offers the level again nor loses its rewards. Without a list no record is
        // made, and StrikeOff lets claims pass.
        _claimedRewards.Add(level);
        if (granted is not null)
        {
            OwedVipRewards.Record(level, granted);
        }

        SignalBus.Fire(new VipClubRewardTakenSignal { Id = level });
    }

    void Claim(int level, VipClubLevelRewardType rewardType, bool showChest)
    {
        // The strike comes first, so a kind that the level does not list is still struck off and
        // the record can empty: the window owes a Chest for every level it takes, whether the
        // level has one or not.
        if (!StrikeOff(level, rewardType) || GetLevelConfig(level)?.levelRewards.Find(entry => entry.rewardType == rewardType) is not { } reward)
        {
            return;
        }

        switch (rewardType)
        {
            case VipClubLevelRewardType.Money:
                _wallet.Required.Increase(VelderCurrencyType.Money, reward.rewardAmount);
                break;
            case VipClubLevelRewardType.Energy:
                _wallet.Required.Increase(VelderCurrencyType.Energy, reward.rewardAmount);
                break;
            // With no card set unlocked or no chest manager, this case does not match and nothing
            // is granted.
            case VipClubLevelRewardType.Chest when _collection.Value is { AnySetUnlocked: true } && _chests.Value is { } chests:
                var haul = chests.ChestRewardProvider.Grant(reward.additionalRewardType, reward.rewardAmount);
                // The haul is already granted at this point; the flag decides only whether it is
                // shown.
                if (showChest)
                {
                    haul.Show(null);
                }

                break;
            case VipClubLevelRewardType.HotPhoto:
                _photos.Value?.ReceiveVipPhoto(level);
                break;
        }
    }

    public object GetSaveContainer() => new VipClubSaveContainer
    {
        currentLevel = CurrentLevel,
        totalVideoWatched = _totalVideoWatched,
        inappPurchased = _inappPurchased,
        claimedRewards = _claimedRewards,
        tutorialComplete = TutorialComplete,
        vipClubAvailable = _vipClubAvailable,
    };

    // False when the level is being taken and this kind was granted already; a level without a record grants as asked.
    bool StrikeOff(int level, VipClubLevelRewardType rewardType)
    {
        if (OwedVipRewards.Find(level) is not { } owed)
        {
            return true;
        }

        // With Money and Chest owed, the first Money claim gives true and leaves Chest; a second
        // Money claim gives false.
        var owes = owed.kinds.Remove(rewardType);
        if (owed.kinds.Count == 0)
        {
            owed.Strike();
        }

        return owes;
    }

    VipClubPurchaseItemConfig? FindItem(string purchaseId) => _config.items.Find(item => item.purchaseId == purchaseId);

    /// <summary>
    /// Changes no level itself: the wallet's update brings the new balance to OnWalletUpdate.
    /// </summary>
    void AddPoints(BigInteger points) => _wallet.Required.Increase(VelderCurrencyType.VipPoints, points);

    void OnWalletUpdate(VelderWalletUpdate update)
    {
        if (update.VelderCurrencyType != VelderCurrencyType.VipPoints)
        {
            return;
        }

        var points = update.CurrentValue;
        var level = CurrentLevel;
        // Each level costs its own points and the rest carries over. With steps of 100, 150 and
        // 200, a balance of 270 at level 0 leaves 170 after level 1 and 20 after level 2, where
        // the loop stops because 20 is below 200.
        while (GetLevelConfig(level + 1) is { } next && points >= next.levelPoints)
        {
            points -= next.levelPoints;
            // Fired once per level gained while CurrentLevel still holds the old one, so listeners
            // must read the level from the signal.
            SignalBus.Fire(new VipClubLevelIncreaseSignal { Level = ++level });
        }

        if (level == CurrentLevel)
        {
            return;
        }

        SignalBus.Fire(new VipClubLevelIncreaseAnimationSignal { Level = level });
        // Set before the wallet is written, because that write can come back here as an update and
        // would otherwise be measured from the old level.
        CurrentLevel = level;

        // At the top the bar is left full.
        _wallet.Required.SetCurrency(VelderCurrencyType.VipPoints, level == LevelsTotal ? GetCurrentLevelConfig().levelPoints : points);
    }

    void OnCalendarRewardCollected(CalendarRewardCollectedSignal collected)
    {
        if (_config.calendarRewards.Find(entry => entry.day == collected.RewardId) is { } day)
        {
            AddPoints(day.reward);
        }
    }

    void OnAdCompleted()
    {
        // Counts this video first: with videoWatchedCount at 3, the third video and each later one
        // pay.
        if (++_totalVideoWatched >= _config.videoWatchedCount)
        {
            AddPoints(_config.videoWatchedReward);
        }
    }

    void OnLocationCompleted()
    {
        if (_vipClubAvailable)
        {
            AddPoints(_config.locationCompletedReward.ParseExpression(_locations.Required.MaxLocationIndex));
        }
    }

    void OnInappPurchased(InAppPurchasedSignal purchase)
    {
        _inAppObject = purchase;
        // A product missing from the config counts at once, like an instant one; the others wait
        // for the OnInappPurchaseComplete signal.
        if (FindItem(purchase.product.Id) is null or { instant: true })
        {
            OnInappPurchaseComplete();
        }
    }

    void OnInappPurchaseComplete()
    {
        if (_inAppObject is not null)
        {
            SignalBus.Fire(new VipClubUnlockedPurchaseSignal { PurchaseId = _inAppObject.product.Id });
            _inappPurchased = true;
        }
    }
}
