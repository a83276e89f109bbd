namespace Quenloy.MainScreen.Tutorial.Highlights;

/// <summary>Lets a touch through the tutorial's overlays where it lands on something lifted.</summary>
public sealed class SpotlightRaycaster : Raycaster
{
    public override void Raycast(PointerEvent pointer, List<Hit> hits)
    {
        base.Raycast(pointer, hits);
        if (hits.Exists(static hit => InputBlocker.IsLifted(hit.Object)))
        {
            // A window over the lifted target keeps the touch that it has stopped.
            hits.RemoveAll(static hit => !InputBlocker.IsLifted(hit.Object) && !hit.Swallowed);
        }
        else if (TutorialTarget.Current is null)
        {
            // An overlay whose target is out of sight must not shut the player in.
            hits.RemoveAll(static hit => hit.Object.Get<Spotlight>() is not null);
        }
    }
}
