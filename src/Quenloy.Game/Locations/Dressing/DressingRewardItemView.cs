/*
 * Plays one card's flight as a single sequence, whose end tells the caller that the card can be
 * destroyed.
 */
using Quenloy.Locations.Dialogs;

namespace Quenloy.Locations.Dressing;

/// <summary>A won clothes card, which flies to a member and bursts into a cloud of sparkles.</summary>
public sealed class DressingRewardItemView : Component
{
    const float CloudTime = 1;

    public required Image image;
    public required SceneObject glowing;
    public required RewardItem rewardItem;
    public required SceneObject cloud;
    public AudioClip? flyClip;
    public float delay = 0.3f;
    public float flyDuration = 0.6f;
    public Vector2 startScale = Vector2.One;
    public Vector2 endScale = new(0.7f);

    /// <summary>
    /// With the default times it lasts 0.3 + 0.6 + 1 = 1.9 seconds: a wait, the flight with the
    /// shrinking joined to it, then the cloud. The burst is appended after the joined pair, so it
    /// waits for the landing.
    /// </summary>
    public Sequence FlyTo(SceneObject girl)
    {
        Object.Scale = startScale;
        return new Sequence(Object)
            .AppendInterval(delay)
            .AppendCallback(TakeOff)
            .Append(this.TweenScale(endScale, flyDuration))
            .Join(rewardItem.Fly(girl, flyDuration, null, useScale: true))
            .AppendCallback(Burst)
            .AppendInterval(CloudTime);
    }

    protected override void OnCreate()
    {
        cloud.Active = false;
        Object.Scale = endScale;
    }

    void TakeOff()
    {
        glowing.Active = false;
        Sounds.Play(flyClip);
    }

    void Burst()
    {
        // Only the picture is switched off, since the cloud needs its parents active to be seen.
        image.Object.Active = false;
        cloud.Active = true;
        cloud.PopIn();
        Sounds.Play("dress");
    }
}
