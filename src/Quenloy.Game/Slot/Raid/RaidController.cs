using Quenloy.Collection.Chests;
using Quenloy.Locations;
using Quenloy.Slot.Rewards;

namespace Quenloy.Slot.Raid;

/// <summary>Runs a raid from curtain to curtain. What it pays is decided and recorded before it begins; see <see cref="RaidLoot"/>.</summary>
public sealed class RaidController : Component
{
    public const string RaidLocationsPath = "Prefabs/Locations/RaidLocation_";
    public const int TotalLocations = 3;

    const float IconGrowSeconds = 0.4f;
    const float IconSettleSeconds = 0.2f;
    const float IconInterval = 0.2f;
    const int PerMille = 1000;
    const string LootRecord = "SlotRaid";

    public required IReadOnlyList<SceneObject> moveIcons;
    public required SceneObject rewardsPanel;
    public required OpponentView opponent;
    public required RaidTally tally;
    public required RaidWinPanel winPanel;
    public required AudioClip? itemSelectedAudio;
    public required RaidCurtain curtain;

    GameManagerReference<IVipStanding> _vipClubManager;
    GameManagerReference<LocationsController> _locationsController;
    GameManagerReference<ChestRewardManager> _chestRewardManager;
    Action? _onRaidCompleted;
    RaidLocation? _currentLocation;
    RaidLoot? _loot;
    List<RaidReward> _rewards = [];
    int _currentReward;
    Sequence? _winMoneySequence;
    bool _chestAnimationActive;
    bool _raidCompletePressed;

    /// <summary>A tap on a hiding place would be answered now.</summary>
    public bool AwaitsMove =>
        _currentLocation is { IsEnabled: true }
        && _winMoneySequence is not { IsActive: true }
        && !_chestAnimationActive
        && _currentReward < _rewards.Count;

    /// <summary>Draws from the rooms around the player's level, which are always at least two.</summary>
    public static int PickRoom(int level)
    {
        var last = Math.Min(level + 1, TotalLocations - 1);
        var first = Math.Clamp(level - 1, 0, last - 1);
        return Rng.Range(first, last + 1);
    }

    /// <summary>Draws what a raid at this bet finds, records its money and points as owed, and grants its chests.</summary>
    /// <param name="eventPoints">What the raid earns for the running event, handed over once it has ended.</param>
    /// <returns>Null when there is nothing to raid.</returns>
    public RaidLoot? Decide(int bet, BigInteger eventPoints)
    {
        if (ManagersHolder.Get<RaidRewardsProvider>()?.GetRewards() is not var (rewards, stolen))
        {
            return null;
        }

        var found = rewards.Where(reward => reward.Type == RaidRewardType.Money).Aggregate(BigInteger.Zero, (sum, reward) => sum + reward.Amount);
        var payout = ((found * bet * GetVipFactor()) + PerMille - 1) / PerMille;
        var chests = new Dictionary<int, ChestHaul>();
        foreach (var (index, reward) in rewards.Index())
        {
            if (reward.ChestId is { } chestId && _chestRewardManager.Value is { } manager)
            {
                chests[index] = manager.ChestRewardProvider.Grant(chestId, 1);
            }
        }

        var owed = OwedPayout.Record(LootRecord, (VelderCurrencyType.Money, payout), (VelderCurrencyType.EventItems, eventPoints));
        return new RaidLoot(bet, rewards, stolen, payout, owed, chests);
    }

    /// <param name="loot">What <see cref="Decide"/> drew; with none, the raid ends at once.</param>
    /// <param name="onRaidCompleted">Called behind the closed curtain, or at once when there is nothing to raid.</param>
    public void StartRaid(RaidLoot? loot, Action onRaidCompleted)
    {
        _raidCompletePressed = false;
        _currentReward = 0;
        _loot = loot;
        _onRaidCompleted = onRaidCompleted;
        if (loot is null)
        {
            Abandon("The raid has no rewards.");
            return;
        }

        _rewards = loot.Rewards;
        opponent.Show(Opponents.All.Random(), loot.Stolen);
        var path = RaidLocationsPath + PickRoom(_locationsController.Required.MaxLocationIndex);
        if (Resources.Load<RaidLocation>(path) is not { } room)
        {
            Abandon($"The raid has no room '{path}'.");
            return;
        }

        _currentLocation = Object.Add(room);
        room.Object.SiblingIndex = 0;
        room.Initialize();
        room.onItemSelected += RaidItemSelected;
        rewardsPanel.Active = true;
        tally.Begin(loot.Bet);
        room.ShowIcons().Append(ShowMoves()).OnComplete(() => room.SetEnabled(true));
        SignalBus.Fire(new HideMainUISignal(true));
    }

    protected override void OnCreate() => winPanel.okButton.Clicked += CompleteRaid;

    Sequence ShowMoves()
    {
        var popping = new Sequence(Object);
        for (var move = moveIcons.Count - 1; move >= 0; move--)
        {
            // The last icon stands for the nurse's extra move, which most raids do not have.
            moveIcons[move].Active = move < _rewards.Count;
            if (moveIcons[move].Active)
            {
                popping.Insert((_rewards.Count - 1 - move) * IconInterval, moveIcons[move].PopIn(IconGrowSeconds, IconSettleSeconds));
            }
        }

        return popping;
    }

    void RaidItemSelected(RaidItem item)
    {
        if (!AwaitsMove)
        {
            return;
        }

        Sounds.Play(itemSelectedAudio);
        moveIcons.ElementAtOrDefault(_currentReward)?.Active = false;
        var reward = _rewards[_currentReward++];
        if (reward.ChestId is { } chestId)
        {
            _chestAnimationActive = true;
            var haul = _loot!.Chests.GetValueOrDefault(_currentReward - 1);
            item.Activate(success: true, money: false, () => ShowChest(chestId, haul));
            return;
        }

        var isMoney = reward.Type == RaidRewardType.Money;
        _winMoneySequence = (isMoney ? tally.RevealMoney(reward.Amount) : tally.RevealNothing()).OnComplete(CheckRaidComplete);
        item.Activate(success: isMoney, money: isMoney, callback: null);
    }

    void ShowChest(int chestId, ChestHaul? haul) => Windows.Open(WindowsList.RaidChestRewardWindow, chestId, new Action(OnChestOpened), haul);

    void OnChestOpened()
    {
        CheckRaidComplete();
        _chestAnimationActive = false;
    }

    void CheckRaidComplete()
    {
        if (_currentReward < _rewards.Count)
        {
            return;
        }

        var loot = _loot!;
        rewardsPanel.Active = false;
        winPanel.Show(loot.Bet, tally.Total, loot.Payout, () => loot.Owed.CreditRest(VelderCurrencyType.Money));
    }

    /// <summary>In thousandths, so that large amounts stay exact.</summary>
    int GetVipFactor() => (_vipClubManager.Value is { } club && club.IsUnlocked() ? club.CurrentLevel : 0) switch
    {
        2 => 1050,
        3 => 1075,
        5 => 1100,
        _ => PerMille,
    };

    void CompleteRaid()
    {
        if (!_raidCompletePressed)
        {
            _raidCompletePressed = true;
            curtain.Play(HandBack);
        }
    }

    void Abandon(string reason)
    {
        Log.Error(reason);
        HandBack();
    }

    void HandBack()
    {
        winPanel.Hide();
        _onRaidCompleted?.Invoke();
        _currentLocation?.Object.Destroy();
        _currentLocation = null;
        SignalBus.Fire(new HideMainUISignal(false));
        SignalBus.Fire(new SwitchMusicSignal { MusicClip = MusicClip.Default });
    }
}
