/*
 * Drives a reusable photo from a start point to a target object, and leaves the choice of
 * triggering signal to the subclass. Creation subscribes and then hides the object; the subclass's
 * handler calls FlyFrom, which places the object and starts the sequence. The flight moves this
 * component's object, while scale, fade and container hiding act on the gift image.
 */
using Quenloy.MainScreen.Screens;

namespace Quenloy.Locations.Gifts;

/// <summary>A photo that pops up and flies into a button, which shakes. It is hidden in between.</summary>
public abstract class FlyingPhoto : Component
{
    const float ArrivalScale = 0.3f;
    const float ShakeStrength = 30;
    const float ShakeDuration = 0.5f;

    public required Image gift;

    public required SceneObject target;

    public float giftStartScale = 0.2f;
    public float giftEndScale = 1;
    public float giftScaleDuration = 0.7f;
    public float flyDuration = 0.7f;
    public float slopeCoefficient = 0.5f;
    public PathType path = PathType.CatmullRom;
    public ContainerType parentContainer = ContainerType.Location;

    Sequence? _sequence;

    public void StartAnimation(Action? callback)
    {
        gift.Scaled(giftStartScale);
        gift.Object.Active = true;
        // The previous flight ended by fading alpha to 0, so a reused photo needs its colour back.
        gift.Color = Color.White;
        // With the defaults this lasts 0.35 s of growth, 0.7 s of flight, 0.5 s of shaking and
        // 0.35 s of fading, 1.9 s in all.
        _sequence = new Sequence(Object)
            .Append(gift.TweenScale(giftEndScale, giftScaleDuration / 2).Eased(Ease.OutBack))
            .Append(Fly(target, slopeCoefficient, flyDuration, path))
            .Join(gift.TweenScale(ArrivalScale, flyDuration))
            .Append(gift.TweenAlpha(0, giftScaleDuration / 2))
            .OnComplete(() => gift.Object.Active = false)
            .OnComplete(callback);
    }

    /// <summary>The curved flight, and the shake that it gives whatever it lands on.</summary>
    public Sequence Fly(SceneObject destination, float slope, float duration, PathType pathType, Action? callback = null) =>
        new Sequence(Object)
            .Append(Flight.Arc(Object.WorldPosition, destination.WorldPosition, duration, slope, pathType).Carry(this))
            .Append(destination.ShakePosition(ShakeStrength, ShakeDuration))
            .OnComplete(callback);

    /// <summary>Subscribes to the signal that sends this photo off.</summary>
    protected abstract void Listen();

    protected sealed override void OnCreate()
    {
        Listen();
        this.Subscribe<UIContainerSwitchSignal>(OnContainerSwitched);
        Object.Active = false;
    }

    protected void FlyFrom(Vector2 startPosition, Action? callback)
    {
        // Completing comes before activation, because the earlier flight's closing callback hides
        // this same object.
        _sequence?.Complete();
        Object.Active = true;
        // The arc reads the object's position when it is built, so this must precede
        // StartAnimation.
        Object.WorldPosition = startPosition;
        StartAnimation(callback + (() => Object.Active = false));
    }

    /// <summary>
    /// The &amp;= can only hide: switching back does not restore the image, which the next flight
    /// shows again.
    /// </summary>
    void OnContainerSwitched(UIContainerSwitchSignal signal) => gift.Object.Active &= signal.currentContainer == parentContainer;
}
