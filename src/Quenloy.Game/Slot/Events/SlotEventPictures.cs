namespace Quenloy.Slot.Events;

/// <summary>The picture that stands for one type of stage reward.</summary>
public sealed record SlotEventRewardImage(SlotEventRewardType rewardType, SceneObject image);

/// <summary>The badge of one event.</summary>
public sealed record SlotEventButtonSprite(string eventId, SceneObject image);

/// <summary>Makes the stacks of pictures that an event's views choose from, and shows the right one of each.</summary>
public static class SlotEventPictures
{
    /// <summary>The events that have art of their own.</summary>
    public static readonly string[] EventIds = ["playoff", "gallery_boom", "rock_fest"];

    /// <summary>The name of an event's drawing, among the icons as among the symbols.</summary>
    public static string ArtName(string eventId) => $"event-{eventId.Replace('_', '-')}";

    public static SlotEventButtonSprite[] Badges(float size) =>
        Array.ConvertAll(EventIds, id => new SlotEventButtonSprite(id, Kit.Picture($"icons/{ArtName(id)}", size).Hidden()));

    public static SlotEventRewardImage[] Rewards(float size)
    {
        return
        [
            Reward(SlotEventRewardType.Money, Icons.Of(VelderCurrencyType.Money)),
            Reward(SlotEventRewardType.Energy, Icons.Of(VelderCurrencyType.Energy)),
            Reward(SlotEventRewardType.Chest, Icons.Chest(1)),
            Reward(SlotEventRewardType.Jewelry, Icons.Of(VelderCurrencyType.Jewelry)),
        ];

        SlotEventRewardImage Reward(SlotEventRewardType type, string icon) => new(type, Kit.Picture(icon, size).Hidden());
    }

    public static void Show(this IEnumerable<SlotEventButtonSprite> badges, SlotEventConfig running)
    {
        foreach (var (eventId, image) in badges)
        {
            image.Active = eventId == running.eventId;
        }
    }

    public static void Show(this IEnumerable<SlotEventRewardImage> pictures, SlotEventRewardConfig reward)
    {
        foreach (var (rewardType, image) in pictures)
        {
            image.Active = rewardType == reward.rewardType;
            if (image.Active && rewardType == SlotEventRewardType.Chest)
            {
                image.Get<Image>()?.Sprite = Sprite.Load(Icons.Chest(reward.additionalRewardType));
            }
        }
    }
}
