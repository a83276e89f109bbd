namespace Quenloy.Locations.Gifts;

/// <summary>The snapshot that a member takes of her gift, flying to the chat button.</summary>
public sealed class PhotoRewardItemView : FlyingPhoto
{
    protected override void Listen() =>
        this.Subscribe<StartPhotoRewardAnimationSignal>(signal => FlyFrom(signal.startPosition, signal.callback));
}
