using Quenloy.Locations;
using Quenloy.Slot.Rewards;

namespace Quenloy.Slot.Raid;

/// <summary>Runs a raid from curtain to curtain. Nothing of it is saved, so a raid that is quit is lost.</summary>
public sealed class RaidController : Component
{
    public const string RaidLocationsPath = "Prefabs/Locations/RaidLocation_";
    public const int TotalLocations = 3;

    const float IconGrowSeconds = 0.4f;
    const float IconSettleSeconds = 0.2f;
    const float IconInterval = 0.2f;
    const int PerMille = 1000;

    public required IReadOnlyList<SceneObject> moveIcons;
    public required SceneObject rewardsPanel;
    public required OpponentView opponent;
    public required RaidTally tally;
    public required RaidWinPanel winPanel;
    public required AudioClip? itemSelectedAudio;
    public required RaidCurtain curtain;

    GameManagerReference<VelderWallet> _wallet;
    GameManagerReference<IVipStanding> _vipClubManager;
    GameManagerReference<LocationsController> _locationsController;
    Action? _onRaidCompleted;
    RaidLocation? _currentLocation;
    List<RaidReward> _rewards = [];
    int _currentReward;
    int _multiplier;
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

    /// <param name="multiplier">The bet of the spin.</param>
    /// <param name="onRaidCompleted">Called behind the closed curtain, or at once when there is nothing to raid.</param>
    public void StartRaid(int multiplier, Action onRaidCompleted)
    {
        _raidCompletePressed = false;
        _currentReward = 0;
        _multiplier = multiplier;
        _onRaidCompleted = onRaidCompleted;
        if (ManagersHolder.Get<RaidRewardsProvider>()?.GetRewards() is not var (rewards, stolen))
        {
            Abandon("The raid has no rewards.");
            return;
        }

        _rewards = rewards;
        opponent.Show(Opponents.All.Random(), stolen);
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
        tally.Begin(multiplier);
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
            item.Activate(success: true, money: false, () => ShowChest(chestId));
            return;
        }

        var isMoney = reward.Type == RaidRewardType.Money;
        _winMoneySequence = (isMoney ? tally.RevealMoney(reward.Amount) : tally.RevealNothing()).OnComplete(CheckRaidComplete);
        item.Activate(success: isMoney, money: isMoney, callback: null);
    }

    void ShowChest(int chestId) => Windows.Open(WindowsList.RaidChestRewardWindow, chestId, new Action(OnChestOpened));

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

        var payout = ((tally.Total * _multiplier * GetVipFactor()) + PerMille - 1) / PerMille;
        rewardsPanel.Active = false;
        winPanel.Show(_multiplier, tally.Total, payout, () => _wallet.Required.Increase(VelderCurrencyType.Money, payout));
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
