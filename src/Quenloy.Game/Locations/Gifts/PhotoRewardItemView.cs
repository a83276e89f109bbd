using Quenloy.MainScreen.Screens;

namespace Quenloy.Locations.Gifts;

/// <summary>The snapshot that a girl takes of her gift, flying to the chat button.</summary>
public sealed class PhotoRewardItemView : Component
{
    const float ArrivalScale = 0.3f;
    const float ShakeStrength = 30;
    const float ShakeDuration = 0.5f;

    public required Image gift;

    /// <summary>The chat button.</summary>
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
        gift.Color = Color.White;
        _sequence = new Sequence(Object)
            .Append(gift.TweenScale(giftEndScale, giftScaleDuration / 2).Eased(Ease.OutBack))
            .Append(Flight.Arc(Object.WorldPosition, target.WorldPosition, flyDuration, slopeCoefficient, path).Carry(this))
            .Join(gift.TweenScale(ArrivalScale, flyDuration))
            .Append(target.ShakePosition(ShakeStrength, ShakeDuration))
            .Append(gift.TweenAlpha(0, giftScaleDuration / 2))
            .OnComplete(() => gift.Object.Active = false)
            .OnComplete(callback);
    }

    protected override void OnCreate()
    {
        this.Subscribe<StartPhotoRewardAnimationSignal>(OnStartAnimationSignal);
        this.Subscribe<UIContainerSwitchSignal>(OnContainerSwitched);
        Object.Active = false;
    }

    void OnStartAnimationSignal(StartPhotoRewardAnimationSignal signal)
    {
        _sequence?.Complete();
        Object.Active = true;
        Object.WorldPosition = signal.startPosition;
        StartAnimation(signal.callback + (() => Object.Active = false));
    }

    void OnContainerSwitched(UIContainerSwitchSignal signal) => gift.Object.Active &= signal.currentContainer == parentContainer;
}
