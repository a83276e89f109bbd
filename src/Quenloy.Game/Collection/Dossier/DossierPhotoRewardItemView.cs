using Quenloy.Locations.Gifts;

namespace Quenloy.Collection.Dossier;

/// <summary>The photo of a teacher's new level, flying to the dossier button.</summary>
public sealed class DossierPhotoRewardItemView : FlyingPhoto
{
    protected override void Listen() =>
        this.Subscribe<DossierStartPhotoRewardAnimationSignal>(signal => FlyFrom(signal.startPosition, signal.callback));
}
