namespace Quenloy.MainScreen.Tutorial;

/// <summary>Holds the mask of the layers that may be touched: all of them, or only what the tutorial has lifted.</summary>
public sealed class InputBlocker : Component, IGameManager
{
    public const string TutorialUiLayer = "Tutorial";

    static readonly int TutorialLayer = Layers.Named(TutorialUiLayer);

    int _currentLayer = Layers.EveryLayerMask;

    /// <summary>Lets an object and all below it be touched while the tutorial restricts input.</summary>
    public static void Lift(SceneObject target) => target.SetLayerWithChildren(TutorialLayer);

    public static void Lower(SceneObject target) => target.SetLayerWithChildren(Layers.Ui);

    public static bool IsLifted(SceneObject target) => target.Layer == TutorialLayer;

    public int GetCurrentLayer() => _currentLayer;

    public bool Allows(SceneObject target) => (Layers.MaskOf(target.Layer) & _currentLayer) != 0;

    public void SetRaycastLayer() => SetMask(Layers.MaskOf(TutorialLayer));

    public void SetDefaultRaycastLayer() => SetMask(Layers.EveryLayerMask);

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        ManagersHolder.AddManager(this);
    }

    void SetMask(int mask)
    {
        _currentLayer = mask;
        SignalBus.Fire(new SetRayCastSignal { Layer = mask });
    }

    /// <summary>Fired with the new mask.</summary>
    public sealed class SetRayCastSignal : Signal
    {
        public required int Layer { get; init; }
    }
}
