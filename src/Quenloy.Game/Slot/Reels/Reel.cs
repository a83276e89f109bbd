namespace Quenloy.Slot.Reels;

/// <summary>
/// One reel. A short column of views passes for an endless strip by jumping back each time it has moved one cell;
/// to stop, it gives way to a second column that a clip drops into place.
/// </summary>
public sealed class Reel : Component
{
    /// <summary>The view that rests on the pay line.</summary>
    public const int ResultView = 2;

    /// <summary>Units a fixed step.</summary>
    public float idleRotationSpeed = 80;

    public required SceneObject mainPart;

    /// <summary>From top to bottom.</summary>
    public required IReadOnlyList<ReelCellView> cellsView;

    public required IReadOnlyList<ReelCellView> finalCellsView;
    public required ClipPlayer finalAnim;
    public required IReadOnlyList<Clip> animationClips;
    public ReelCallbackReceiver? callbackReceiver;

    /// <summary>Told the distance of every step.</summary>
    public Action<float>? onReelMoved;

    IReadOnlyList<ReelCell> _cells = [];
    Vector2 _defaultPosition;
    float _cellsDistance;
    int _firstCellId;
    int _spinResult;
    bool _rotating;
    bool _shouldStop;
    bool _settling;
    Action? _onSpinComplete;

    /// <summary>The symbol that the reel was last told to stop on.</summary>
    public SlotMachineItem Result => _cells[_spinResult].type;

    public void Initialize(IReadOnlyList<ReelCell> cells)
    {
        _cells = cells;
        Fill(cellsView, firstCell: 0);
    }

    public void IdleRotation() => _rotating = true;

    /// <summary>Scrolls on until the cell comes by, stops on it and calls back.</summary>
    public void Stop(int spinResult, Action callback)
    {
        _spinResult = spinResult;
        _shouldStop = true;
        _onSpinComplete = callback;
        Fill(finalCellsView, firstCell: spinResult - ResultView);
    }

    /// <summary>Comes to rest where it is, without calling back: the spin is to be played again from the start.</summary>
    public void Halt()
    {
        _onSpinComplete = null;
        _rotating = _shouldStop = false;
        if (_settling)
        {
            ComeToRest();
            return;
        }

        mainPart.Position = _defaultPosition;
        Fill(cellsView, firstCell: -_firstCellId);
    }

    public void Tick()
    {
        if (!_rotating)
        {
            return;
        }

        mainPart.Position -= new Vector2(0, idleRotationSpeed);
        onReelMoved?.Invoke(idleRotationSpeed);
        if (Vector2.Distance(mainPart.Position, _defaultPosition) < _cellsDistance)
        {
            return;
        }

        ResetPositionWithOffset();
        if (_shouldStop && cellsView[^1].Cell == _cells[_spinResult])
        {
            StopRotation();
        }
    }

    protected override void OnCreate()
    {
        _defaultPosition = mainPart.Position;
        _cellsDistance = Vector2.Distance(cellsView[0].Object.Position, cellsView[1].Object.Position);
        finalAnim.Object.Active = false;
        callbackReceiver?.onSpinEnded = OnSpinEnded;
    }

    // Watched from here and not from a routine, so that a spin survives the screen being switched off half-way.
    protected override void OnUpdate()
    {
        if (_settling && !finalAnim.IsPlaying)
        {
            ComeToRest();
        }
    }

    static void OnSpinEnded() => SignalBus.Fire(new OnReelStopped());

    void ResetPositionWithOffset()
    {
        mainPart.Position = _defaultPosition;
        _firstCellId = Wrap(_firstCellId + 1);
        Fill(cellsView, firstCell: -_firstCellId, blurred: true);
    }

    void StopRotation()
    {
        _shouldStop = _rotating = false;
        SetSettling(true);
        finalAnim.Play(animationClips.Random());
    }

    void ComeToRest()
    {
        for (var i = 0; i < cellsView.Count; i++)
        {
            cellsView[i].TakeOver(finalCellsView[i]);
        }

        SetSettling(false);
        _firstCellId = Wrap(ResultView - _spinResult);
        _onSpinComplete?.Invoke();
    }

    void SetSettling(bool settling)
    {
        _settling = settling;
        mainPart.Active = !settling;
        finalAnim.Object.Active = settling;
    }

    void Fill(IReadOnlyList<ReelCellView> views, int firstCell, bool blurred = false)
    {
        for (var i = 0; i < views.Count; i++)
        {
            views[i].SetCell(_cells[Wrap(firstCell + i)], blurred);
        }
    }

    int Wrap(int cellId) => ((cellId % _cells.Count) + _cells.Count) % _cells.Count;
}
