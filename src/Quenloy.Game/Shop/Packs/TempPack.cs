namespace Quenloy.Shop.Packs;

/// <summary>A running pack and its countdown.</summary>
[Stored("TempPacks.TempPack")]
public sealed class TempPack(
    string packId, string purchaseId, string windowType, float activityTime, List<TempPackReward> rewards, float currentTimer)
{
    public readonly string PackId = packId;
    public readonly string PurchaseId = purchaseId;
    public readonly string WindowType = windowType;
    public readonly float ActivityTimeSeconds = activityTime;
    public readonly List<TempPackReward> Rewards = rewards;

    /// <summary>Raised at every tick from the moment the time is up.</summary>
    public event Action<TempPack>? OnExpired;

    // Unused, but one of a saved pack's members.
    internal GameManagerReference<DataStorage> _dataStorage = new();

    float _timer = currentTimer;

    // With hours on it, a float cannot take a fiftieth of a second exactly. What it drops is carried here to the next tick.
    [NonSerialized]
    double _remainder;

    /// <summary>Takes off the time that passed while the game was closed. A clock that was set back gives none back.</summary>
    public void Initialize(float elapsedTime)
    {
        if (elapsedTime > 0)
        {
            Tick(elapsedTime);
        }
    }

    public void Tick(float seconds)
    {
        var left = _timer + _remainder - (seconds > 0 ? seconds : Time.FixedStep);
        _timer = (float)left;
        _remainder = left - _timer;
        if (_timer <= 0)
        {
            OnExpired?.Invoke(this);
        }
    }

    public float GetTimeLeft() => _timer;

    public TempPack Clone() => new(PackId, PurchaseId, WindowType, ActivityTimeSeconds, CloneRewards(), _timer);

    internal TempPackInfo ToInfo() => new(PackId, PurchaseId, WindowType, ActivityTimeSeconds, _timer, CloneRewards());

    List<TempPackReward> CloneRewards() => Rewards.ConvertAll(reward => reward.Clone());
}
