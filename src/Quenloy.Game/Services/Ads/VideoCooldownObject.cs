/*
 * Counts views of one kind of video and stores the count, the period's end and the cooldown flag,
 * which the constructor reads back. IncreaseWatches renews the period with each view, and
 * CheckExpiration must be polled to end it. Reset stores only the flag, so StartPeriod has to
 * follow it to save the zeroed count.
 */
namespace Quenloy.Services.Ads;

/// <summary>The limit on one kind of video: so many views, and then none until a period has passed since the last.</summary>
public sealed class VideoCooldownObject
{
    const string ExpirationDatePrefix = "VideoCooldownExp_";
    const string WatchesPrefix = "VideoCooldownWatches_";
    const string CooldownPrefix = "VideoCooldown_";

    readonly int _cooldownSeconds;
    GameManagerReference<DataStorage> _dataStorage;

    public VideoCooldownObject(VideoCooldownObjectType type, int cooldownSeconds, int watches)
    {
        Type = type;
        _cooldownSeconds = cooldownSeconds;
        TotalWatches = watches;
        Data.TryGetData(ExpirationDatePrefix + type, out DateTime storedDate);
        Data.TryGetData(WatchesPrefix + type, out int storedWatches);
        // With no stored date a full period starts now. A stored date may already have passed, and
        // then the first check ends that period.
        ExpirationDate = storedDate == DateTime.MinValue ? Clock.Now.AddSeconds(cooldownSeconds) : storedDate;
        CurrentWatches = storedWatches;
        OnCooldown = Data.TryGetData(CooldownPrefix + type, false);
    }

    public event Action<VideoCooldownObject>? OnExpired;

    public VideoCooldownObjectType Type { get; }

    /// <summary>The number of views that starts the cooldown.</summary>
    public int TotalWatches { get; }

    public int CurrentWatches { get; private set; }

    /// <summary>The end of the current period.</summary>
    public DateTime ExpirationDate { get; private set; }

    public bool OnCooldown { get; private set; }

    DataStorage Data => _dataStorage.Required;

    public void IncreaseWatches()
    {
        // With a limit of 3, the third view starts the cooldown and puts the count back to 0.
        if (++CurrentWatches == TotalWatches)
        {
            Reset(onCooldown: true);
            SignalBus.Fire(new VideoCooldownSignal { Type = Type });
        }

        StartPeriod();
    }

    public void CheckExpiration()
    {
        if (Clock.Now > ExpirationDate)
        {
            Reset(onCooldown: false);
            // Renewed before the event, so listeners read the new end date and the next check does
            // not expire again.
            StartPeriod();
            OnExpired?.Invoke(this);
        }
    }

    void Reset(bool onCooldown)
    {
        OnCooldown = onCooldown;
        CurrentWatches = 0;
        Data.PutData(CooldownPrefix + Type, OnCooldown);
    }

    void StartPeriod()
    {
        ExpirationDate = Clock.Now.AddSeconds(_cooldownSeconds);
        Data.PutData(ExpirationDatePrefix + Type, ExpirationDate);
        Data.PutData(WatchesPrefix + Type, CurrentWatches);
    }
}
