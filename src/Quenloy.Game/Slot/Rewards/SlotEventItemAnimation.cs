using Quenloy.Slot.Events;

namespace Quenloy.Slot.Rewards;

/// <summary>Flies the running event's items to its bar, crediting them as they land.</summary>
/// <remarks>Parameters: the amount; whether to block the HUD (by default it does).</remarks>
public sealed class SlotEventItemAnimation : SlotJackpotAnimation
{
    public required List<EventItemView> itemSprites;

    public override void StartAnimation(Action? callback, Action? addRewardCallback, params object?[] parameters)
    {
        var eventId = ManagersHolder.Find<SlotEventsManager>()?.CurrentEventConfig?.eventId;
        if (itemSprites.Find(view => view.eventId == eventId) is { } item)
        {
            flight.itemImage.Sprite = item.sprite;
            flight.flyItem = item.flyItem;
        }

        Fly(parameters, Arrived, callback);

        void Arrived(BigInteger points)
        {
            Credit(VelderCurrencyType.EventItems, points);
            addRewardCallback?.Invoke();
        }
    }

    /// <summary>What one event's item looks like, large and in flight.</summary>
    public sealed record EventItemView(string eventId, Sprite sprite, Template<SceneObject> flyItem);
}
