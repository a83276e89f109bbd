namespace Quenloy.Slot.Rewards;

/// <summary>A reward's big picture, its small copies, and their way to the counter.</summary>
public sealed class RewardFlight
{
    const float PictureEndScale = 0.5f;

    /// <summary>The copies set off from here, and it follows them.</summary>
    public required SceneObject picture;

    /// <summary>The drawing inside the picture, without its light.</summary>
    public required Image itemImage;

    public required Template<SceneObject> flyItem;
    public required SceneObject flyItemsParent;
    public required SceneObject intermediateFlyPosition;

    /// <summary>The counter's icon, which pulses at each arrival.</summary>
    public required SceneObject flyTarget;

    public required AudioClip? arrivalSound;
    public float flyDuration = 0.6f;

    /// <summary>How far the counter's icon swells at an arrival.</summary>
    public float goldIconEndScale = 1.1f;

    /// <summary>The most things that fly, the picture included.</summary>
    public int maxFlyItemsCount = 10;

    Flight Way => new(intermediateFlyPosition.WorldPosition, flyTarget.WorldPosition, flyDuration);

    /// <summary>How much of a total flies piece by piece.</summary>
    public int PiecesOf(BigInteger total) => (int)BigInteger.Clamp(total, 0, maxFlyItemsCount);

    /// <summary>Sends copies off one by one; see <see cref="Flight.Stream"/>.</summary>
    public Sequence Stream(int count, float interval, Action arrived) =>
        Way.Stream(flyItem, flyItemsParent, picture.WorldPosition, count, interval, () => Land(arrived));

    /// <summary>Pops copies out and flies them off together; see <see cref="Flight.Burst"/>.</summary>
    public Sequence Burst(int count, Action? arrived = null) =>
        Way.Burst(flyItem, flyItemsParent, picture.WorldPosition, count, () => Land(arrived));

    /// <summary>Flies the picture itself, and then hides it back in its place.</summary>
    public Sequence CarryPicture(Action? arrived)
    {
        var home = picture.Position;
        return new Sequence(picture).Append(Way.Carry(picture)).Join(picture.TweenScale(PictureEndScale, flyDuration)).OnComplete(() =>
        {
            picture.Hidden().At(home).Scaled(1);
            Land(arrived);
        });
    }

    /// <summary>Brings the picture back, shrunk to nothing and ready to pop in.</summary>
    public void Reset() => picture.Scaled(0).Active = true;

    void Land(Action? arrived)
    {
        Sounds.Play(arrivalSound);
        flyTarget.Pulse(goldIconEndScale);
        arrived?.Invoke();
    }
}
