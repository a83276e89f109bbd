/*
 * Passes questions and view counts to the limit registered for a kind of video, and polls the
 * limits in each update. When a period ends, the limit's event comes back here and goes out as a
 * signal. For a kind without a limit, counting does nothing and the getters give 0 or
 * DateTime.MinValue.
 */
namespace Quenloy.Services.Ads;

/// <summary>Keeps the limits on rewarded videos. A kind that has none is never on cooldown, and the game sets none.</summary>
public sealed class VideoAdCooldownManager : Component, IGameManager
{
    readonly List<VideoCooldownObject> _coolDownObjects = [];

    public void Add(VideoCooldownObject limit)
    {
        limit.OnExpired += CooldownExpired;
        _coolDownObjects.Add(limit);
    }

    public bool IsOnCooldown(VideoCooldownObjectType type) => Find(type)?.OnCooldown ?? false;

    public void IncreaseWatches(VideoCooldownObjectType type) => Find(type)?.IncreaseWatches();

    public int GetWatches(VideoCooldownObjectType type) => Find(type)?.CurrentWatches ?? 0;

    public DateTime GetExpirationDate(VideoCooldownObjectType type) => Find(type)?.ExpirationDate ?? DateTime.MinValue;

    public void CooldownExpired(VideoCooldownObject limit) => SignalBus.Fire(new VideoCooldownExpiredSignal { Type = limit.Type });

    /// <summary>
    /// Expiry signals fire inside this loop, so their listeners must not call Add: ForEach throws
    /// if the list changes.
    /// </summary>
    protected override void OnUpdate() => _coolDownObjects.ForEach(static limit => limit.CheckExpiration());

    /// <summary>
    /// The first match wins; a second limit of the same kind would be polled but never counted.
    /// </summary>
    VideoCooldownObject? Find(VideoCooldownObjectType type)
    {
        foreach (var limit in _coolDownObjects)
        {
            if (limit.Type == type)
            {
                return limit;
            }
        }

        return null;
    }
}
