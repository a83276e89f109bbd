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
        if (!ignoreMaskLayer)
        {
            hits.RemoveAll(hit => (Layers.MaskOf(hit.Object.Layer) & MaskLayer) == 0);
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
