using Quenloy.Services.Ads;
using Quenloy.Slot;

namespace Quenloy.Shop.Ladders;

/// <summary>Offers a ladder of growing gifts for videos, and keeps the player's step on it, which wraps after the last.</summary>
/// <typeparam name="TUpdated">The signal by which the buttons of one ladder keep in step.</typeparam>
public abstract class LadderButton<TUpdated>(
    VideoCooldownObjectType kind, VelderCurrencyType currency, string windowKey, string stepKey, WatchReward[] rewards)
    : Component
    where TUpdated : Signal, new()
{
    const float CheckSeconds = 1;

    GameManagerReference<DataStorage> _dataStorage;
    GameManagerReference<VideoAdCooldownManager> _cooldowns;
    GameManagerReference<VelderWallet> _wallet;
    int _currentReward;
    bool _isHidden;

    protected VelderWallet Wallet => _wallet.Required;

    /// <summary>Whether the ladder has anything to offer this player now.</summary>
    protected abstract bool IsOffered { get; }

    protected override void OnCreate()
    {
        var button = Object.Require<Button>().OnClick(OpenWindow);
        this.Subscribe<TUpdated>(UpdateProgress);
        this.Subscribe<HideMainUISignal>(signal => SetHidden(signal.value));
        this.Subscribe<SlotMachineStateSignal>(signal =>
        {
            if (signal.CurrentState != SlotMachineState.Stopping)
            {
                button.Interactable = signal.CurrentState == SlotMachineState.Idle;
            }
        });
        this.Subscribe<VideoCooldownExpiredSignal>(signal =>
        {
            if (signal.Type == kind)
            {
                StoreStep(0);
            }
        });
        UpdateProgress();

        // On the global host, since the button must notice the network's return while it is hidden.
        if (GlobalHostObject.Instance?.StartRoutine(KeepChecking()) is { } checks)
        {
            Own(checks.Stop);
        }
    }

    /// <summary>Presents the step whose video has been watched, which lands through the record of what is owed.</summary>
    protected abstract void OnRewardReceived(OwedPayout owed, int reward);

    protected void OpenWindow() =>
        Windows.Open(windowKey, Array.ConvertAll(rewards, step => step.Reward), _currentReward, (Action)Pay);

    // The watched step is owed, and the ladder moves on, in the video's own frame: a game that ends on the step's screen
    // still pays it once, and offers the next step.
    void Pay()
    {
        var reward = rewards[_currentReward].Reward;
        var owed = OwedPayout.Record(stepKey, (currency, reward));
        StoreStep((_currentReward + 1) % rewards.Length);
        SignalBus.Fire(new TUpdated());
        OnRewardReceived(owed, reward);
    }

    protected void SetHidden(bool hidden)
    {
        _isHidden = hidden;
        UpdateVisibility();
    }

    protected void UpdateVisibility() =>
        Object.Active = !_isHidden && IsOffered && !_cooldowns.Required.IsOnCooldown(kind) && Application.IsInternetReachable;

    void StoreStep(int step)
    {
        _currentReward = step;
        _dataStorage.Required.PutData(stepKey, step);
    }

    void UpdateProgress()
    {
        _currentReward = _dataStorage.Required.TryGetData(stepKey, 0);
        UpdateVisibility();
    }

    IEnumerator<Wait> KeepChecking()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            UpdateVisibility();
        }
    }
}
