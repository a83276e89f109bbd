namespace Quenloy.Locations.Gifts;

/// <summary>
/// One gift's show: the box bursts and shrinks away behind a cloud as the gift rises out of it, grows, and flies off
/// to become part of the room.
/// </summary>
public sealed class GiftRewardItemView : Component
{
    public const float MaxTrailWidth = 30;

    const float GrowthDelay = 0.2f;

    // The gift comes up out of the box's mouth, which lies this far below the middle, while the box goes.
    const float RiseFrom = -170;
    const float BoxVanishSeconds = 0.3f;

    public required SceneObject glowing;
    public required SceneObject burst;
    public required SceneObject cloud;
    public required RigView box;
    public required Image gift;
    public required Trail trail;

    /// <summary>Seconds from the start until the box bursts.</summary>
    public float burstTiming = 0.65f;

    public AudioClip? openBoxClip;
    public AudioClip? flyGiftClip;
    public bool destroyOnComplete = true;
    public float giftStartScale = 0.3f;
    public float giftEndScale = 1;

    /// <summary>Twice the time that the gift takes to grow.</summary>
    public float giftScaleDuration = 0.9f;

    public float flyDuration = 0.7f;
    public float slopeCoefficient = 0.5f;
    public PathType path = PathType.CatmullRom;

    /// <summary>How long the gift is held up before it flies.</summary>
    public float cloudVisibilityDuration = 0.6f;

    public void StartAnimation(Sprite? sprite, SceneObject target, Vector2 targetSize, Action? callback, bool showBox)
    {
        var ratio = targetSize / gift.Object.Size;
        var endScale = Math.Max(ratio.X, ratio.Y);
        gift.Sprite = sprite;
        trail.Width = Math.Min(endScale * gift.Object.Size.X, MaxTrailWidth);
        box.Object.Active = trail.Object.Active = showBox;

        new Sequence(Object)
            .AppendInterval(showBox ? box.State.Current(0)?.Animation.Duration ?? 0 : 0)
            .InsertCallback(burstTiming, () => Reveal(showBox))
            .Insert(burstTiming + GrowthDelay, gift.TweenScale(giftEndScale, giftScaleDuration / 2).Eased(Ease.OutBack))
            .Insert(burstTiming, gift.TweenPosition(Vector2.Zero, GrowthDelay + (giftScaleDuration / 2)).Eased(Ease.OutQuad))
            .AppendCallback(() => glowing.Active = false)
            .AppendInterval(cloudVisibilityDuration)
            .AppendCallback(() => Sounds.Play(flyGiftClip))
            .Append(Fly(target, slopeCoefficient, flyDuration, path))
            .Join(this.TweenScale(endScale, flyDuration))
            .OnComplete(Finish + callback);
    }

    public Sequence Fly(SceneObject target, float slope, float duration, PathType pathType, Action? callback = null) =>
        new Sequence(Object)
            .Append(Flight.Arc(Object.WorldPosition, target.WorldPosition, duration, slope, pathType).Carry(this))
            .OnComplete(callback);

    protected override void OnCreate()
    {
        gift.Scaled(giftStartScale).At(0, RiseFrom);
        gift.Object.Active = cloud.Active = burst.Active = false;
        glowing.Active = true;
    }

    void Reveal(bool fromBox)
    {
        gift.Object.Active = true;
        if (fromBox)
        {
            burst.Active = cloud.Active = true;
            box.TweenScale(0, BoxVanishSeconds).Eased(Ease.InBack);
            Sounds.Play(openBoxClip);
        }
    }

    void Finish()
    {
        gift.Object.Active = cloud.Active = glowing.Active = burst.Active = false;
        if (destroyOnComplete)
        {
            Object.Destroy();
        }
    }
}
