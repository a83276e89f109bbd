using Quenloy.MainScreen.Tutorial.Highlights;

namespace Quenloy.MainScreen.Tutorial;

/// <summary>A raycaster with a rank of its own, which can drop the touches that land outside the input blocker's mask.</summary>
public sealed class OrderedRaycaster : Raycaster
{
    public int SortOrder;
    public bool ignoreMaskLayer = true;

    bool _loaded;

    public int MaskLayer { get; set; } = Layers.EveryLayerMask;

    public override int SortOrderPriority => SortOrder;

    public override void Raycast(PointerEvent pointer, List<Hit> hits)
    {
        base.Raycast(pointer, hits);
        if (ignoreMaskLayer)
        {
            return;
        }

        // A touch outside the mask reaches nothing. Most of the screen lets it fall through to what the tutorial has
        // lifted, as the room lets a swipe reach the area beneath it; a window does not, or one that had come over the
        // step's target would pass the target taps that the player cannot see it take. A window whose hint has given
        // way to it is the player's to use and close, so that she can go on.
        var waitedFor = TutorialTarget.IsOutOfSight;
        for (var i = hits.Count - 1; i >= 0; i--)
        {
            if ((Layers.MaskOf(hits[i].Object.Layer) & MaskLayer) != 0)
            {
                continue;
            }

            if (hits[i].Object.FindInParents<UIWindow>() is null)
            {
                hits.RemoveAt(i);
            }
            else if (!waitedFor)
            {
                hits[i] = hits[i] with { Swallowed = true };
            }
        }
    }

    protected override void OnEnable()
    {
        if (!_loaded)
        {
            _loaded = true;
            TutorialController.WhenInMainScene(Connect);
        }
    }

    void OnSetRaycast(InputBlocker.SetRayCastSignal signal) => MaskLayer = signal.Layer;

    void Connect()
    {
        if (!IsDestroyed)
        {
            this.Subscribe<InputBlocker.SetRayCastSignal>(OnSetRaycast);
            MaskLayer = ManagersHolder.Get<InputBlocker>()?.GetCurrentLayer() ?? MaskLayer;
        }
    }
}
